/*
 * Checks how a camera maps between the world, its viewport and the screen, and which camera the
 * host picks to draw. Make builds a host with a 1280 by 720 screen and one posed camera; the
 * projection tests compare its answers with hand-worked points or send a pixel out and back. The
 * last test makes its own host with several cameras and switches them off and on in turn.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Rendering;

public class CameraTests
{
    private static (GameHost, Camera) Make(Vector3 pos, Vector3 euler, float fov = 60f)
    {
        // The screen size sets the aspect ratio, and the edge points and pixel cases in the tests
        // depend on these numbers.
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null, ScreenWidth = 1280, ScreenHeight = 720 });
        var o = host.CreateObject("cam");
        o.transform.position = pos;
        o.transform.eulerAngles = euler;
        var c = o.AddComponent<Camera>();
        c.fieldOfView = fov;
        return (host, c);
    }

    [Fact]
    public void Points_on_the_view_edges_map_to_0_and_1()
    {
        var (_, cam) = Make(Vector3.Zero, Vector3.Zero, 90f);
        // The tangent of 45° is 1, so half the view's height equals the depth. The width is 1.78
        // times that, which puts the right edge at x = 3.56 for depth 2.
        float aspect = 1280f / 720f;
        // With a 90° vertical view, at depth 2 the view reaches 2 up/down and 2·aspect left/right.
        var v = cam.WorldToViewportPoint(new Vector3(0, 0, 2));
        Assert.Equal(new Vector3(0.5f, 0.5f, 2f), v);
        Assert.Equal(1f, cam.WorldToViewportPoint(new Vector3(2 * aspect, 0, 2)).X, 4);
        Assert.Equal(0f, cam.WorldToViewportPoint(new Vector3(-2 * aspect, 0, 2)).X, 4);
        Assert.Equal(1f, cam.WorldToViewportPoint(new Vector3(0, 2, 2)).Y, 4);
        Assert.Equal(0f, cam.WorldToViewportPoint(new Vector3(0, -2, 2)).Y, 4);
        // Just outside the right edge and behind the camera.
        Assert.True(cam.WorldToViewportPoint(new Vector3(2 * aspect + 0.01f, 0, 2)).X > 1f);
        // Z carries the depth in front of the camera, so its sign tells a point behind from one
        // ahead.
        Assert.True(cam.WorldToViewportPoint(new Vector3(0, 0, -3)).Z < 0f);
    }

    [Fact]
    public void Viewport_follows_the_camera_turn_and_the_left_handed_axes()
    {
        // Turned right by 90°, the camera looks along +X; +Z is then on its left.
        var (_, cam) = Make(new Vector3(1, 1, 1), new Vector3(0, 90, 0));
        var ahead = cam.WorldToViewportPoint(new Vector3(6, 1, 1));
        Assert.Equal(0.5f, ahead.X, 4); Assert.Equal(5f, ahead.Z, 4);
        Assert.True(cam.WorldToViewportPoint(new Vector3(6, 1, 3)).X < 0.5f);
        // A negative pitch looks up: a point straight ahead then sits below the centre.
        var (_, up) = Make(Vector3.Zero, new Vector3(-20, 0, 0));
        Assert.True(up.WorldToViewportPoint(new Vector3(0, 0, 5)).Y < 0.5f);
    }

    [Theory]
    [InlineData(640f, 360f)]
    [InlineData(0f, 0f)]
    [InlineData(1280f, 720f)]
    [InlineData(100f, 650f)]
    public void Screen_rays_go_back_through_the_same_pixel(float sx, float sy)
    {
        // The camera is moved, pitched and turned at once, so a mistake in any one of these shows
        // up on the way back.
        var (_, cam) = Make(new Vector3(2, 1.7f, -3), new Vector3(10, 30, 0), 65f);
        var ray = cam.ScreenPointToRay(new Vector2(sx, sy));
        // Any positive distance along the ray must land on the same pixel; 7 is just one of them.
        var back = cam.WorldToScreenPoint(ray.GetPoint(7f));
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
        Assert.True(back.Z > 0);
        Assert.Equal(1f, ray.direction.Length(), 4);
    }

    [Fact]
    public void The_drawn_camera_is_the_enabled_one_with_the_highest_depth()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        Camera Cam(string n, float depth) { var c = host.CreateObject(n).AddComponent<Camera>(); c.depth = depth; return c; }
        var player = Cam("player", 0); var bed = Cam("bed", 1); var ending = Cam("ending", 5);
        Assert.Same(ending, host.Rendering.ActiveCamera);
        // Switching off the object and, below, only the component must both take a camera out of
        // the choice.
        ending.gameObject.SetActive(false);
        Assert.Same(bed, host.Rendering.ActiveCamera);
        bed.enabled = false;
        Assert.Same(player, host.Rendering.ActiveCamera);
        var tie = Cam("hiding", 0);
        // At equal depth the camera made later wins.
        Assert.Same(tie, host.Rendering.ActiveCamera);
        ending.gameObject.SetActive(true);
        Assert.Same(ending, host.Rendering.ActiveCamera);
    }
}
