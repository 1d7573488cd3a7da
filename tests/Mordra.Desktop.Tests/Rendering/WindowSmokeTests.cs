using System.Numerics;
using Mordra.Content.Scenes;
using Mordra.Desktop.Rendering;
using Mordra.Engine;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Tests.Rendering;

/// <summary>
/// Renders the generated test house in a real window (under a virtual screen started here when there is
/// no display), saves a screenshot and checks that it shows lamp light and darkness, not one flat colour.
/// </summary>
[Collection(WindowCollection.Name)]
public class WindowSmokeTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void Test_house_renders_with_light_and_dark_regions()
    {
        using var screen = new VirtualScreen();
        Assert.True(screen.Available, "no display and no Xvfb");
        var png = Path.Combine(Path.GetTempPath(), $"mordra-render-smoke-{Guid.NewGuid():N}.png");
        try
        {
            var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
            RenderTestHouse.Register(host);
            host.LoadSceneNow(RenderTestHouse.SceneName);
            var label = host.CreateObject("Name").AddComponent<TextLabel>();
            label.text = "Render smoke";
            using (var window = new RenderWindow(1280, 720, "render smoke"))
            {
                var cam = host.Rendering.ActiveCamera!;
                // From the middle of a lit room towards its lamp, with the dark doorway beside it.
                cam.transform.position = RenderTestHouse.RoomCentre(1, 1) + new Vector3(-0.5f, 1.6f, -0.5f);
                cam.transform.rotation = MathUtil.Euler(15, 45, 0);
                for (int i = 0; i < 3; i++) window.Frame(host, 1 / 60f);
                bool saved = false;
                window.Frame(host, 1 / 60f, () => saved = SceneRenderer.SaveScreenshot(png));
                Assert.True(saved);
                Assert.True(window.Renderer.LastStats.StaticChunksVisible > 0);
                Assert.True(window.Renderer.LastStats.Dynamic > 0);

                // Switching one static wall off rebuilds just its batch, without it.
                int Triangles() => window.Renderer.StaticBatches.Chunks.Sum(c => c.Triangles);
                int before = Triangles(), chunks = window.Renderer.StaticBatches.Chunks.Count;
                var wall = host.Rendering.Renderers.First(r => r.isStatic && r.name == "wall");
                wall.gameObject.SetActive(false);
                window.Frame(host, 1 / 60f);
                Assert.True(Triangles() < before);
                Assert.InRange(window.Renderer.StaticBatches.Chunks.Count, chunks - 1, chunks);
                wall.gameObject.SetActive(true);
                window.Frame(host, 1 / 60f);
                Assert.Equal(before, Triangles());
            }
            var (dark, lit, distinct) = ShotStats(png);
            output.WriteLine($"dark {dark:0.000}, lit {lit:0.000}, colours {distinct}");
            Assert.True(dark > 0.1, $"dark share {dark:0.00}");
            Assert.True(lit > 0.02, $"lit share {lit:0.000} (dark {dark:0.000})");
            Assert.True(distinct > 200, $"only {distinct} distinct colours");
        }
        finally { File.Delete(png); }
    }

    // Share of nearly black pixels, share of clearly lit ones, and how many distinct colours there are.
    private static unsafe (double Dark, double Lit, int Distinct) ShotStats(string png)
    {
        var img = LoadImage(png);
        Assert.Equal(1280, img.Width);
        var colors = LoadImageColors(img);
        int n = img.Width * img.Height, dark = 0, lit = 0;
        var distinct = new HashSet<int>();
        for (int i = 0; i < n; i++)
        {
            var c = colors[i];
            float luma = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
            if (luma < 25) dark++;
            if (luma > 55) lit++;
            distinct.Add(c.R << 16 | c.G << 8 | c.B);
        }
        UnloadImageColors(colors);
        UnloadImage(img);
        return (dark / (double)n, lit / (double)n, distinct.Count);
    }
}
