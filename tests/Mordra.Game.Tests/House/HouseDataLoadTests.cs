using Mordra.Content.House;

namespace Mordra.Game.Tests.House;

public class HouseDataLoadTests
{
    [Fact]
    public void The_built_in_house_loads_without_faults()
    {
        var data = HouseDataLoader.LoadEmbedded();
        Assert.Equal(new[] { "attic", "cellar", "ground", "upper", "yard" }, data.Plans.Keys.OrderBy(k => k, StringComparer.Ordinal));
    }
}
