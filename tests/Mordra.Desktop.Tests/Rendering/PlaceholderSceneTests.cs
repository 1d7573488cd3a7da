using Mordra.Content;
using Mordra.Engine;

namespace Mordra.Desktop.Tests.Rendering;

public class PlaceholderSceneTests
{
    [Theory]
    // "Scene" is the house now (its own tests are in tests/Mordra.Game.Tests/House).
    [InlineData("Menu")]
    [InlineData("EndScene")]
    public void Each_scene_has_a_camera_a_lamp_static_walls_and_its_name_on_screen(string name)
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        GameContent.Register(host);
        host.LoadSceneNow(name);
        host.Frame(1 / 60f);
        Assert.NotNull(host.Rendering.ActiveCamera);
        Assert.Contains(host.Rendering.Lights, l => l.type == LightType.Point && l.isActiveAndEnabled);
        Assert.True(host.Rendering.Renderers.Count(r => r.isStatic) > 10);
        Assert.Contains(host.Rendering.LabelsInOrder(), l => l.text == name);
        // The camera stands inside the lamp's reach, looking at something lit.
        var cam = host.Rendering.ActiveCamera!;
        Assert.All(host.Rendering.Lights, l => Assert.InRange(System.Numerics.Vector3.Distance(l.transform.position, cam.transform.position), 0, l.range));
    }
}
