/*
 * Tests joints as springs with a limit, as links that break, as glue between two bodies and as
 * hinges. Several cases hang a 2 kg ball with Hung, play _app until it settles or falls, and
 * compare the outcome with a value worked out by hand. Dispose also fails a case whose app logged
 * errors.
 */
using Mishap.Engine.Physics;
using static Mishap.Tests.Lab;

namespace Mishap.Tests;

public sealed class JointTests : IDisposable
{
    readonly TestApp _app = new();

    public void Dispose()
    {
        _app.Dispose();
        Assert.Empty(_app.Errors);
    }

    [Theory]
    [InlineData(0.02f, 100)]
    [InlineData(0.004f, 100)]
    [InlineData(0.02f, 8000)]
    public void A_limited_axis_sags_by_its_limit_and_its_spring_and_is_reeled_in_when_locked(float step, float spring)
    {
        Time.PhysicsStep = step;
        var joint = Hung(new() { YMotion = JointMotion.Limited, LinearLimit = 0.5f, LimitSpring = spring, LimitDamper = 10 });
        _app.Run(6);
        // The spring only works beyond the limit, where it must carry the weight of 19.62: a
        // spring of 100 gives 0.5 + 0.196, one of 8000 gives 0.5 + 0.002.
        Assert.Equal(0.5f + 2 * 9.81f / spring, joint.Separation, 0.003f);

        joint.SetLinearMotion(JointMotion.Free);
        _app.Run(1);
        Assert.True(joint.Separation > 5);
        joint.SetLinearMotion(JointMotion.Locked);
        _app.Run(0.1f);
        // Locking must pull the ball back over several steps: after 0.1 seconds it is still on its
        // way, neither snapped home nor left behind.
        Assert.InRange(joint.Separation, 2, 5);
        _app.Run(1);
        Near(Vector3.Zero, joint.Body!.Position, 0.01f);
    }

    /// <summary>
    /// The weight is 2 * 9.81 = 19.62, between the forces 18 and 21. A break force of zero means
    /// that the joint gives way at once, not that it is unbreakable.
    /// </summary>
    [Theory]
    [InlineData(21, false)]
    [InlineData(18, true)]
    [InlineData(0, true)]
    public void Two_kilograms_break_a_joint_that_is_weaker_than_their_weight(float force, bool breaks)
    {
        var joint = Hung(new() { BreakForce = force });
        _app.Run(1);
        Assert.Equal((breaks, breaks), (joint.IsBroken, joint.Body!.Position.Y < -1));
    }

    [Fact]
    public void A_joint_on_a_sleeping_child_takes_hold_when_woken_and_outlives_a_reshaping_of_its_body()
    {
        var (crate, ball) = (Crate(Vector3.Zero), Ball(2 * X, falls: false));
        crate.IsKinematic = true;
        var glue = crate.SceneObject.AddChild(new SceneObject("Glue") { LocalPosition = 2 * X, Active = false }).Add<Joint>();
        glue.ConnectedBody = ball;
        crate.SceneObject.Position = Y;
        _app.Run(0.5f);
        // The crate has moved up, but the joint is still inactive and must not have pulled the
        // ball along.
        Near(2 * X, ball.Position, 1e-3f);

        (glue.ConnectedAnchor, glue.SceneObject.Active) = (Vector3.Zero, true);
        _app.Run(0.5f);
        Near(new(2, 1, 0), ball.Position, 0.01f);

        // A further collider changes the shape of the crate's body while the joint is attached to
        // it. The ball must still follow the next move.
        crate.SceneObject.AddChild(Thing(-3 * X, new BoxCollider()));
        crate.SceneObject.Position = 2 * Y;
        _app.Run(0.5f);
        Near(new(2, 2, 0), ball.Position, 0.01f);

        // The joint now outlives the body it holds. Nothing is asserted here; the error check in
        // Dispose covers it.
        ball.SceneObject.Destroy();
        _app.Run(0.1f);
    }

    /// <summary>
    /// The plank reaches from the hinge along X and swings down about Z. A limit of -30 stops it
    /// there, while -180 lets it hang straight down at -90. The sideways impulse tries to twist it
    /// off the axis, and the high angular drag lets it settle within the 8 seconds.
    /// </summary>
    [Theory]
    [InlineData(-30, -30)]
    [InlineData(-180, -90)]
    public void A_hinged_plank_drops_as_far_as_its_limit_allows(float limit, float angle)
    {
        var hinge = new Joint { AngularLimits = AngularLimits.Hinge(Z, limit, 10) };
        var board = new BoxCollider { Center = X, Size = new(2, 0.2f, 0.2f) };
        var plank = Thing(Vector3.Zero, hinge, board, new RigidBody { AngularDrag = 9 });
        plank.Wake().Require<RigidBody>().AddForce(3 * Z, ForceMode.Impulse);
        _app.Run(8);
        Near(Vector3.Transform(X, Geometry.Euler(0, 0, angle)), plank.Right, 0.03f);
    }

    [Fact]
    public void A_hinge_without_bounds_turns_like_a_wheel()
    {
        var wheel = Hung(new() { AngularLimits = AngularLimits.Hinge(Z) }).Body!;
        (wheel.AngularDrag, wheel.AngularVelocity) = (0, 10 * Z);
        // Three seconds at 10 radians a second are nearly five turns, so a hidden stop at half or
        // full circle would show.
        _app.Run(3);
        Near(10 * Z, wheel.AngularVelocity, 0.1f);
    }

    [Fact]
    public void Changing_the_step_jolts_neither_a_hanging_load_nor_a_resting_one()
    {
        Wall(-5 * Y, new(9, 1, 9));
        RigidBody[] loads = [Hung(new()).Body!, Crate(-4 * Y), Crate(-3 * Y)];
        _app.Run(2);
        float fastest = 0;
        void Clock() => fastest = MathF.Max(fastest, loads.Max(load => load.Velocity.Length()));
        Thing(Vector3.Zero, new BumpLog { EachStep = Clock }).Wake();
        foreach (float step in new[] { 0.004f, 0.02f })
        {
            Time.PhysicsStep = step;
            _app.Run(0.5f);
        }

        // One step without support adds 0.039 to the speed at 0.004 and 0.196 at 0.02, so even a
        // single lost step breaks this bound.
        Assert.InRange(fastest, 0, 0.03f);
    }

    /// <summary>
    /// No other body is connected, so the joint ties the ball to the origin, where it starts.
    /// </summary>
    static Joint Hung(Joint joint) => Ball(Vector3.Zero, mass: 2).SceneObject.Add(joint);
}
