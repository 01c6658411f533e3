/*
 * Tests how a rigid body answers to forces, frozen axes, drag, moves of its object and being made
 * kinematic. Two positions matter here: that of the body, which changes with physics steps, and
 * that of its SceneObject, which is followed frame by frame. Tests that need an exact number of
 * steps use Solve, and the others play frames or seconds.
 */
using Mishap.Engine.Physics;
using static Mishap.Tests.Lab;

namespace Mishap.Tests;

public sealed class RigidBodyTests : IDisposable
{
    readonly TestApp _app = new();

    public void Dispose()
    {
        _app.Dispose();
        Assert.Empty(_app.Errors);
    }

    /// <summary>
    /// For a push of 10, a mass of 4 and a step of 0.02, Force gives 10 * 0.02 / 4 = 0.05,
    /// Acceleration 10 * 0.02 = 0.2, Impulse 10 / 4 = 2.5 and VelocityChange the full 10. The mass
    /// is changed after the ball is made, so a value remembered from its creation would fail.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_push_acts_in_the_very_next_step_on_the_present_mass(ForceMode mode, float speed)
    {
        var ball = Ball(Vector3.Zero, falls: false);
        ball.Mass = 4;
        ball.AddForce(10 * X, mode);
        _app.Solve();
        // The new speed already moves the ball within the same step.
        Near(speed * 0.02f * X, ball.Position, 1e-4f);
    }

    [Fact]
    public void A_compound_turns_about_its_centre_of_mass_wherever_its_origin_is()
    {
        var hammer = Thing(Vector3.Zero, new RigidBody { UseGravity = false, AngularDrag = 0 });
        hammer.AddChild(Thing(2 * X, new BoxCollider()));
        hammer.AddChild(Thing(4 * X, new BoxCollider()));
        var body = hammer.Wake().Require<RigidBody>();
        body.AddForceAt(Y, 4 * X, ForceMode.Impulse);
        body.AddForceAt(-Y, 2 * X, ForceMode.Impulse);
        // The impulses cancel as a push but add up to a turn of 2 about the centre at 3 X. The
        // mass of 1 is shared by two unit cubes, each 1 away from that centre, so the inertia is 1
        // + 1/6 and the spin about 1.71. It can be read before a step has run.
        Near(2 / (1 + 1 / 6f) * Z, body.AngularVelocity, 0.01f);

        _app.Run(1);
        Near(3 * X, hammer.ToWorld(3 * X), 0.01f);
        // After about 98 degrees of turning, the origin, 3 units from the centre, has swung to
        // nearly 3 below it.
        Assert.True(hammer.Position.Y < -2);
    }

    [Fact]
    public void An_explosion_fades_with_distance_and_lifts()
    {
        RigidBody centred = Ball(Vector3.Zero), halfway = Ball(4 * X), beyond = Ball(-9 * X);
        foreach (var ball in new[] { centred, halfway, beyond }) ball.AddExplosionForce(10, Vector3.Zero, 8, 3, ForceMode.Impulse);
        Near(10 * Y, centred.Velocity, 1e-4f);
        // At 4 of 8 units half the strength is left, 5. The lift treats the blast as if it came
        // from 3 below, so the direction is (4, 3) / 5 and the velocity (4, 3). The fading goes by
        // the true distance of 4, not by the 5 from the lowered point.
        Near(new(4, 3, 0), halfway.Velocity, 1e-4f);
        Assert.Equal(Vector3.Zero, beyond.Velocity);
    }

    [Fact]
    public void Frozen_axes_hold_while_the_others_move()
    {
        Floor();
        var crate = Crate(Y);
        crate.Frozen = FrozenAxes.PositionX | FrozenAxes.RotationY | FrozenAxes.RotationZ;
        // The push is off centre and has a part along each axis, so the frozen ones are really put
        // to the test.
        crate.AddForceAt(new(5, 2, 3), new(0.3f, 1.5f, 0.2f), ForceMode.Impulse);
        _app.Run(2);
        Near(Vector3.Zero, new(crate.Position.X, crate.Rotation.Y, crate.Rotation.Z), 1e-5f);
        Assert.True(crate.Position.Z > 0.1f);
    }

    [Fact]
    public void The_object_glides_evenly_although_frames_and_steps_do_not_line_up()
    {
        var ball = Ball(Vector3.Zero, falls: false);
        ball.Velocity = 6 * X;
        _app.Step(3);
        for (int frame = 0; frame < 30; frame++)
        {
            var before = ball.SceneObject.Position;
            _app.Step();
            // A frame lasts 1/60 second and should show 6 / 60 = 0.1. A step moves the body by
            // 0.12 and some frames hold none, so copying the body's position straight to the
            // object would make it jerk.
            Near(0.1f * X, ball.SceneObject.Position - before, 0.002f);
        }
    }

    [Fact]
    public void Moving_the_object_or_its_parent_teleports_a_dynamic_body_but_a_parent_that_falls_does_not()
    {
        var (ball, parent) = (Ball(X, falls: false), SceneObject.Spawn("Parent"));
        ball.SceneObject.SetParent(parent);
        ball.SceneObject.Position = 3 * X;
        _app.Step(3);
        parent.LocalEuler = new(0, 0, 90);
        _app.Step(3);
        Near(3 * Y, ball.Position, 1e-3f);

        // The new parent is itself moved by physics. Its fall must not count as a move by hand,
        // which would drag the ball down with it.
        ball.SceneObject.SetParent(Ball(10 * X).SceneObject);
        _app.Run(1);
        Near(3 * Y, ball.SceneObject.Position, 0.01f);
        Assert.Equal(Vector3.Zero, ball.Velocity);
    }

    [Fact]
    public void A_kinematic_platform_under_a_moving_parent_carries_its_load_at_an_even_speed()
    {
        var lift = SceneObject.Spawn("Lift");
        var platform = Thing(-0.5f * Y, new BoxCollider { Size = new(4, 1, 4) }, new RigidBody { IsKinematic = true }).Wake(lift);
        var crate = Crate(0.5f * Y);
        for (int frame = 0; frame < 180; frame++)
        {
            // The lift has no body. The platform has to turn these small moves of its parent into
            // a velocity of 1, since that is what carries the crate by friction.
            lift.Position += X / 60;
            _app.Step();
            if (frame > 20) Near(X, platform.Require<RigidBody>().Velocity, 0.03f);
        }

        _app.Run(1);
        Near(new(3, 0.5f, 0), crate.Position, 0.15f);
        Near(new(3, -0.5f, 0), platform.Require<RigidBody>().Position, 1e-3f);
    }

    [Fact]
    public void A_body_made_kinematic_stops_goes_exactly_where_it_is_sent_and_falls_again_when_let_go()
    {
        var ball = Ball(Vector3.Zero);
        _app.Run(0.5f);
        ball.IsKinematic = true;
        var start = ball.Position;
        for (int step = 0; step < 10; step++)
        {
            ball.MoveTo(ball.Position + 0.1f * X);
            _app.Solve();
        }

        Near(start + X, ball.Position, 1e-4f);
        _app.Run(0.5f);
        Near(start + X, ball.SceneObject.Position, 1e-3f);

        ball.IsKinematic = false;
        _app.Solve(50);
        // A second of falling from rest covers 4.9. Had the body kept its speed from before it was
        // kinematic, it would be about twice as far down.
        Near(start + X - 4.9f * Y, ball.Position, 0.2f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.004f)]
    public void Drag_does_not_depend_on_the_step(float step)
    {
        Time.PhysicsStep = step;
        var ball = Ball(Vector3.Zero, falls: false);
        (ball.Drag, ball.Velocity) = (2, 10 * X);
        _app.Run(1);
        // Drag of 2 for one second leaves 10 * exp(-2) = 1.35 of the speed. The tolerance leaves
        // room for the small error of working in steps.
        Near(10 * MathF.Exp(-2) * X, ball.Velocity, 0.12f);
    }
}
