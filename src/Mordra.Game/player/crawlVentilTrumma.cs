namespace Mordra.Game;

/// <summary>The ventilation duct.</summary>
public sealed class crawlVentilTrumma : CrawlSpace { }
