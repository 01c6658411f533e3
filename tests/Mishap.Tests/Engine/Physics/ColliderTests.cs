/*
 * Checks which contacts, trigger entries and query hits the physics world reports. The collision
 * tests build objects through Lab, add a BumpLog where events matter, play _app for a while, then
 * read the logs and positions. The query test asks PhysicsQueries directly. A new instance serves
 * each case, so worlds are not shared, and Dispose fails a case whose app logged errors, even
 * while shutting down.
 */
using Mishap.Engine.Physics;
using static Mishap.Tests.Lab;

namespace Mishap.Tests;

public sealed class ColliderTests : IDisposable
{
    readonly TestApp _app = new();

    public void Dispose()
    {
        _app.Dispose();
        Assert.Empty(_app.Errors);
    }

    /// <summary>
    /// At 100 units a second a ball covers 2 units in a step of 0.02, ten times the wall's
    /// thickness, so looking only at where steps end would miss the hit. At 3 a second the last
    /// ball has 3.6 units to go and needs 1.2 of the 2 seconds played.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(100)]
    public void A_thin_wall_stops_every_ball_and_reports_each_hit_once_with_its_place_and_speed(float speed)
    {
        var wall = Wall(Vector3.Zero, new(0.2f, 60, 4)).Add<BumpLog>();
        var balls = Volley(speed);
        _app.Run(2);
        Assert.Equal(balls.Count, wall.Contacts.Count);
        Assert.All(balls, ball =>
        {
            var hit = Assert.Single(ball.Contacts);
            Assert.True(ball.SceneObject.Position.X < 0);
            Assert.Equal(wall.SceneObject, hit.Other.SceneObject);
            Assert.Equal(-0.1f, hit.Point.X, 0.1f);
            // A contact gives the other side's velocity as seen from its owner, so a ball flying
            // along X sees the wall come at -speed.
            Near(-speed * X, hit.RelativeVelocity, 0.05f * speed);
        });
    }

    [Theory]
    [InlineData(3)]
    [InlineData(100)]
    public void A_thin_trigger_reports_each_ball_once_and_stops_none(float speed)
    {
        var zone = Thing(Vector3.Zero, new BoxCollider { Size = new(0.1f, 60, 4), IsTrigger = true }).Wake().Add<BumpLog>();
        var balls = Volley(speed);
        _app.Run(2);
        Assert.Equal(balls.Count, zone.Entries.Count);
        Assert.All(balls, ball => Assert.True(ball is { SceneObject.Position.X: > 1, Entries.Count: 1, Contacts.Count: 0 }));
    }

    /// <summary>
    /// The cube's top is at 0.5 and the ball's underside at 0.73 - 0.2 = 0.53, which leaves a gap
    /// of 0.03.
    /// </summary>
    [Fact]
    public void A_near_miss_is_no_contact()
    {
        var post = Wall(Vector3.Zero, Vector3.One).Add<BumpLog>();
        Ball(new(-3, 0.73f, 0), falls: false).Velocity = 40 * X;
        _app.Run(1);
        Assert.Empty(post.Contacts);
    }

    [Fact]
    public void A_contact_names_the_very_collider_and_reaches_its_object_and_its_bodys()
    {
        var floor = Floor().Add<BumpLog>();
        // This body has no collider of its own; its two children give it a shape. With rotation
        // frozen it lands upright on the tip, and the shaft stays clear of the floor until the tip
        // is switched off.
        var spear = Thing(3 * Y, new BumpLog(), new RigidBody { Frozen = FrozenAxes.Rotation });
        var shaft = spear.AddChild(Thing(Vector3.Zero, new CylinderCollider { Radius = 0.1f, Height = 2 })).Add<BumpLog>();
        var tip = spear.AddChild(Thing(-Y, new SphereCollider { Radius = 0.2f })).Add<BumpLog>();
        spear.Wake();
        tip.SceneObject.Tag = "Sharp";
        _app.Run(2);
        Assert.Equal("Sharp", Assert.Single(floor.Contacts).Other.Tag);
        Assert.Equal((1, 1, 0), (spear.Require<BumpLog>().Contacts.Count, tip.Contacts.Count, shaft.Contacts.Count));

        tip.SceneObject.Active = false;
        _app.Run(1);
        Assert.Single(shaft.Contacts);
        Near(Y, spear.Position, 0.03f);
    }

    [Fact]
    public void Bodies_fall_through_what_is_switched_off_ignored_or_only_for_queries()
    {
        Action<RigidBody, RigidBody>[] ways =
        [
            (_, shelf) => shelf.SceneObject.Require<Collider>().Enabled = false,
            (_, shelf) => shelf.SceneObject.Require<Collider>().IsQueryOnly = true,
            (_, shelf) => shelf.SceneObject.Destroy(),
            (ball, shelf) => shelf.Ignore(ball),
            (ball, shelf) => ball.IgnoreGroup = shelf.IgnoreGroup = this,
        ];
        foreach (var way in ways)
        {
            var (ball, shelf) = (Ball(Y), Crate(Vector3.Zero));
            shelf.IsKinematic = true;
            _app.Run(1);
            Near(0.7f * Y, ball.Position, 0.03f);
            way(ball, shelf);
            // A free fall of one second from 0.7 ends near -4.2, well below the limit of -3.
            _app.Run(1);
            Assert.True(ball.Position.Y < -3, $"Way {Array.IndexOf(ways, way)} still holds the ball.");
            ball.SceneObject.Destroy();
            shelf.SceneObject.Destroy();
            _app.Step();
        }
    }

    [Fact]
    public void Queries_go_by_the_present_layer_pose_and_scale_and_never_find_triggers()
    {
        const int Near = 7, Far = 6;
        Thing(2 * X, new BoxCollider { IsTrigger = true }).Wake();
        var near = Thing(5 * X, new SphereCollider { Radius = 1, IsQueryOnly = true }).Wake();
        var far = Thing(10 * X, new SphereCollider { Radius = 1 }).Wake();
        (near.Layer, far.Layer) = (Near, Far);
        var ray = new Ray(Vector3.Zero, X);

        Assert.Equal(4, PhysicsQueries.RayCast(ray, LayerMask.All)!.Value.Distance, 0.01f);
        Assert.Equal(9, PhysicsQueries.RayCast(ray, LayerMask.Of(Far))!.Value.Distance, 0.01f);
        Assert.Equal(9, PhysicsQueries.RayCast(ray, LayerMask.All, solidOnly: true)!.Value.Distance, 0.01f);
        Assert.Null(PhysicsQueries.RayCast(ray, LayerMask.All, maxDistance: 3));
        // The spheres touch when their centres are 2 + 1 = 3 apart. At a height of 2.4 that is 1.8
        // before the target's centre, so the cast travels 10 - 1.8 = 8.2.
        Assert.Equal(8.2f, PhysicsQueries.SphereCast(new(2.4f * Y, X), 2, LayerMask.Of(Far))!.Value.Distance, 0.01f);
        Assert.Equal(far, Assert.Single(PhysicsQueries.OverlapSphere(7.5f * X, 2, LayerMask.Of(Far))).SceneObject);
        // Both spheres overlap here, but the count stops at the length of the buffer.
        Assert.Equal(1, PhysicsQueries.OverlapSphere(7.5f * X, 2, LayerMask.All, new Collider[1]));
        // The centres are 3.54 apart and the radii add up to 3, so the shapes miss although their
        // bounding boxes overlap.
        Assert.Empty(PhysicsQueries.OverlapSphere(new(12.5f, 2.5f, 0), 2, LayerMask.All));

        (far.Position, far.LocalScale) = (20 * X, new(3));
        _app.Step();
        Assert.Equal(17, PhysicsQueries.RayCast(ray, LayerMask.Of(Far))!.Value.Distance, 0.01f);
    }

    /// <summary>
    /// Balls fly one unit apart in height and so never touch each other. Their starts are staggered
    /// by 0.1, so a fast volley meets the target at different points within a step.
    /// </summary>
    static List<BumpLog> Volley(float speed) =>
    [
        .. Enumerable.Range(0, 20).Select(i =>
        {
            var ball = Ball(new(-2 - i * 0.1f, i, 0), falls: false);
            ball.Velocity = speed * X;
            return ball.SceneObject.Add<BumpLog>();
        }),
    ];
}
