/*
 * Checks that a ray through the main camera picks the nearest active box in front of it, within
 * reach and on a layer of the mask. Each case aims at a world point by turning it into a screen
 * point and back into a ray.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.Picking;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Picking;

public sealed class PickBoxTests
{
    /// <summary>
    /// Boxes are 2 deep, so the front faces are at 4 and 9, and the nearer one is 14 from the
    /// camera, past a reach of 13. Mask 2 holds layer 1, which is Far's. Stretched and turned, Far
    /// reaches 3 up but 1 sideways, so y 2.9 hits and x 2.9 misses.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f, 3u, "Near at 4")]
    [InlineData(0f, 0f, 100f, 2u, "Far at 9")]
    [InlineData(0f, 0f, 13f, 3u, null)]
    [InlineData(0f, 2.9f, 100f, 3u, "Far at 9")]
    [InlineData(2.9f, 0f, 100f, 3u, null)]
    public void The_cameras_ray_hits_the_nearest_box_in_reach(float x, float y, float reach, uint layers, string? expected)
    {
        using HeadlessHost host = TestApplication.Start(scene =>
        {
            scene.Add("Camera").Add(new Camera()).Transform.LocalDepth = -10f;
            AddBox(scene, "Behind the camera", depth: -20f);
            AddBox(scene, "Hidden", depth: 0f).SetActive(false);
            AddBox(scene, "Near", depth: 5f);
            SceneObject far = AddBox(scene, "Far", depth: 10f);
            (far.Layer, far.Transform.LocalScale, far.Transform.LocalRotation) = (1, new Vector2(3f, 1f), 90f);
        });
        Camera camera = Camera.Main!;

        PickHit? hit = PickBox.Raycast(camera.ScreenToRay(camera.WorldToScreen(new Vector2(x, y))), reach, new LayerMask(layers));

        Assert.Equal(expected, hit is { } found ? $"{found.Box.SceneObject.Name} at {found.Point.Z}" : null);
    }

    private static SceneObject AddBox(SceneBuilder scene, string name, float depth)
    {
        SceneObject box = scene.Add(name).Add(new PickBox(new Vector3(2f))).SceneObject;
        box.Transform.LocalDepth = depth;
        return box;
    }
}
