namespace Mordra.Game;

/// <summary>The hole under the cellar stairs.</summary>
public sealed class crawlHoleTrigger : CrawlSpace { }
