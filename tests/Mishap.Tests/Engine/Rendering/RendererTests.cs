/*
 * Tests the drawing components without a display: mesh bookkeeping, the matrix of a limb, camera
 * shake and scale punches. The tests play frames of a headless _app and read the state of the
 * components, since no picture is there to compare.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Tests;

public sealed class RendererTests : IDisposable
{
    readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_mesh_is_needed_while_its_renderer_lives_hidden_or_not_and_is_never_built_headless()
    {
        var prop = SceneObject.Spawn("Prop");
        bool built = false;
        // The build action only raises a flag, so the test can tell that the mesh was not built.
        // The renderer is disabled but must still be listed.
        prop.Add(new MeshRenderer(new Mesh(_ => built = true)) { Enabled = false });
        _app.Step();
        Assert.Equal(1, MeshRenderer.All.Count);

        prop.Destroy();
        _app.Step();
        Assert.Equal((0, false), (MeshRenderer.All.Count, built));
    }

    /// <summary>
    /// The matrix must take Start to its place on the shoulder and End to the elbow, stretching
    /// what lies between. In the second case the elbow is straight above while the limb points
    /// down, a half turn for which the two directions alone give no axis.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 1)]
    [InlineData(1, 9, 0)]
    public void A_limb_stays_on_its_own_bone_and_reaches_the_other(float x, float y, float z)
    {
        SceneObject shoulder = SceneObject.Spawn("Shoulder"), elbow = SceneObject.Spawn("Elbow");
        (shoulder.Position, elbow.Position) = (new(1, 2, 0), new(x, y, z));
        var limb = shoulder.Add(new LimbRenderer { Start = new(0, 0.5f, 0), End = new(0, -0.5f, 0), Target = elbow });

        Assert.Equal(0, Vector3.Distance(new(1, 2.5f, 0), Vector3.Transform(limb.Start, limb.Matrix)), 1e-3f);
        Assert.Equal(0, Vector3.Distance(elbow.Position, Vector3.Transform(limb.End, limb.Matrix)), 1e-3f);
    }

    [Fact]
    public void A_shake_lets_a_look_at_finish_then_fades_and_brings_the_camera_home()
    {
        var camera = SceneObject.Spawn("Camera");
        camera.SetPose(new(0, 8, 18), Geometry.Euler(-18, 0, 0));
        var shaker = camera.Add<CameraShaker>();
        var (home, doll) = (camera.Forward, new Vector3(4, 1, 0));
        _app.Step();

        shaker.Shake(8, 8, 0.1f, 1);
        camera.TweenLookAt(doll, 0.1f);
        // No frame has run since the tween was made, so the camera still has its first rotation.
        // The shaker brings it back to this one in the end.
        shaker.RestRotation = camera.Rotation.ToEuler();
        float widest = 0, closestLook = 1;
        for (int frame = 0; frame < 30; frame++)
        {
            _app.Step();
            widest = MathF.Max(widest, shaker.Offset.Length());
            // This is the distance between two unit vectors, so zero means that the camera looked
            // straight at the doll in some frame.
            closestLook = MathF.Min(closestLook, Vector3.Distance(camera.Forward, (doll - camera.Position).Unit()));
        }

        Assert.InRange(widest, 0.15f, 0.5f);
        Assert.Equal(0, closestLook, 1e-3f);

        _app.Run(3);
        // The comparison is exact: a shake that has faded out may leave no remainder behind.
        Assert.Equal((Vector3.Zero, 0, new Vector3(0, 8, 18)), (shaker.Offset, shaker.Roll, camera.Position));
        Assert.Equal(0, Vector3.Distance(home, camera.Forward), 1e-3f);
    }

    /// <summary>
    /// Each punch starts while the one before still has the prop enlarged. If it took that size for
    /// its resting size, the prop would grow with each tap and not end at exactly 2.
    /// </summary>
    [Fact]
    public void Punches_that_interrupt_each_other_leave_the_size_as_it_was()
    {
        var prop = SceneObject.Spawn("Prop");
        prop.LocalScale = new(2);
        var player = prop.Add(new FeedbackPlayer(Feedback.ScalePunch(prop)));
        for (int tap = 0; tap < 3; tap++)
        {
            player.Play();
            _app.Step(3);
            Assert.True(prop.LocalScale.X > 2.1f);
        }

        _app.Run(1);
        Assert.Equal(new(2), prop.LocalScale);
    }
}
