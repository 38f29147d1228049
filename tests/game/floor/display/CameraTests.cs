/*
 * Checks the orbit camera's geometry, the canvas that fits itself to the main camera, and a
 * component that removes itself.
 */
using Versewheel.Floor.Display;

namespace Versewheel.Tests.Floor.Display;

public sealed class CameraTests : StageTest
{
    [Fact]
    public void AnOrbitingCameraKeepsItsDistanceTurnsWithThePointerAndTipsNoFurtherThanItsLimit()
    {
        var target = Stage.Spawn(new Node("Target", Place.Center(100, 0, 10, 10))).LocalPositionZ(2);
        var camera = Stage.Spawn(new Node("Camera") { new OrbitCam { target = target, distance = 4 } });
        camera.RotationX = 30;
        Frames();
        // A hundred points make one unit, so the target is at x = 1. With distance 4 and pitch 30
        // the camera is 4 sin 30 = 2 above it and 4 cos 30 = 3.4641 behind.
        AssertPose(camera, 30, 0, new Vector3(1, 2, 2 - 3.4641f));

        // Where the pointer first shows itself is no movement; then ninety points to the right turn it by 45 degrees.
        Stage.Input.Move(new Vector2(100, 100));
        Frames();
        Stage.Input.Move(new Vector2(190, 100));
        Frames();
        AssertPose(camera, 30, 45, new Vector3(1 - 2.4495f, 2, 2 - 2.4495f));

        // A thousand points down would tip it far over, but pitch stops at 80: the height is 4 sin
        // 80 = 3.9392.
        Stage.Input.Move(new Vector2(190, -900));
        Frames();
        AssertPose(camera, 80, 45, new Vector3(1 - 0.4911f, 3.9392f, 2 - 0.4911f));
    }

    [Fact]
    public void ACanvasCoversTheMainCamerasWholeView()
    {
        var canvas = new CanvasUI();
        // Deliberately small and off-centre, so covering the view must be the canvas's own doing.
        Stage.Spawn(new Node("Canvas", Place.Center(50, 50, 10, 10)) { canvas });

        Assert.Same(MainCamera.instance, canvas.worldCamera);
        var (view, covered) = (MainCamera.canvasWordRect, canvas.Node.WorldRect);
        Assert.True(
            Vector2.Distance(view.Min, covered.Min) + Vector2.Distance(view.Max, covered.Max) < 1e-5, $"{covered}");
    }

    [Fact]
    public void AShaderFixLeavesAsSoonAsItIsCreated()
    {
        var image = new Image(Color.White);
        var label = Stage.Spawn(new Node("Label")
        {
            new ShaderFix { shaderType = ShaderFix.ShaderType.TextKind }, image,
        });
        // Added to a live node, the component must leave just as it does when spawned with one.
        var late = label.Add(new ShaderFix());

        Assert.Equal([image], label.Components);
        Assert.False(late.Exists());
    }

    /// <summary>
    /// Angles must match exactly, while positions get a tolerance that suits expected values
    /// rounded to four decimals.
    /// </summary>
    private static void AssertPose(Node camera, float pitch, float yaw, Vector3 position)
    {
        Assert.Equal((pitch, yaw, 0f), (camera.RotationX, camera.RotationY, camera.Rotation));
        Assert.True(
            Vector3.Distance(position, new Vector3(camera.Position, camera.Depth)) < 1e-3,
            $"The camera is at {new Vector3(camera.Position, camera.Depth)}, not {position}.");
    }
}
