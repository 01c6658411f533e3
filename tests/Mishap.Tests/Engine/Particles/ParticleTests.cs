/*
 * Checks the life of particles: starting and stopping through the tree, game time against real
 * time, drawing on a canvas, and hitting colliders. Effects are set up in full as they are added,
 * then TestApp runs the frames and the tests read counts, positions or contacts. The speeds and
 * rates are round numbers, so the expected values can be worked out by hand.
 */
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Engine.UI;

namespace Mishap.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_effect_plays_and_stops_with_those_below_it_and_makes_no_garbage()
    {
        var node = SceneObject.Spawn("Fire");
        var flash = node.Add(new ParticleEffect { Burst = 5, Lifetime = 0.2f });
        // Only the parent is told to play, so any smoke shows that Play reaches the child. Its
        // delay of 0.5 s keeps its count at 0 after the first step.
        var smoke = node.AddChild("Smoke").Add(new ParticleEffect { Rate = 30, Loops = true, Duration = 0.25f, Delay = 0.5f });
        flash.Play();
        _app.Step();
        Assert.Equal((5, 0), (flash.Count, smoke.Count));

        _app.Run(3);
        Assert.False(flash.IsPlaying);
        // At 30 a second, about 30 alive means that each lives for about a second. Looping carries
        // it past its duration of 0.25 s.
        Assert.InRange(smoke.Count, 29, 31);

        // Measured after three seconds, when the effect has settled and births balance deaths. The
        // small allowance is for a whole second of frames, so an allocation in each frame would
        // exceed it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _app.Run(1);
        smoke.Look(0);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);

        flash.Stop();
        _app.Run(0.5f);
        // Stopping ends the births but lets the living finish: half a second later half are left,
        // and after 1.1 s none.
        Assert.InRange(smoke.Count, 14, 16);
        _app.Run(0.6f);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void Only_real_time_particles_go_on_in_a_pause_and_those_on_a_canvas_are_drawn_there()
    {
        var canvas = SceneObject.Spawn("Canvas");
        canvas.Add<Canvas>();
        var confetti = canvas.AddChild("Confetti").Add(Fountain(realTime: true));
        var dust = SceneObject.Spawn("Dust").Add(Fountain(realTime: false));
        // Both effects start while time still runs; the pause after it then separates them.
        _app.Step();
        Time.Scale = 0;
        _app.Run(0.5f);

        Assert.Equal(Vector3.Zero, dust.Look(0).Position);
        var list = new UiDrawList();
        list.Rebuild();
        // The dust is not below a canvas, so the confetti's one particle is the only item on the
        // screen.
        var drawn = Assert.Single(list.ScreenItems.ToArray());
        // At 100 a second for the 0.5 s of the pause, it has risen by 50.
        Assert.Equal(confetti.SceneObject.Position.Y + 50, drawn.Transform.Translation.Y, 1f);

        static ParticleEffect Fountain(bool realTime) =>
            new() { PlayOnEnable = true, RealTime = realTime, Burst = 1, Speed = 100, Shape = EmitterShape.Cone(0) };
    }

    [Fact]
    public void A_fast_jet_leaves_its_own_body_and_ends_at_the_first_thin_wall()
    {
        // The jet starts inside the lowest block and heads up to the walls at 3 and 4. At speed 40
        // it crosses a wall 0.05 thick in about a millisecond, far less than a usual frame, so
        // testing just the position in each frame would step over it.
        var (nozzle, wall, behind) = (Block(0), Block(3), Block(4));
        nozzle.SceneObject.Add(new RigidBody { IsKinematic = true });
        var jet = nozzle.SceneObject.AddChild("Jet");
        jet.Add(new ParticleEffect
        {
            PlayOnEnable = true, Burst = 5, Speed = 40, Size = 0.1f, Shape = EmitterShape.Cone(0), CollidesWith = LayerMask.All,
        });
        _app.Run(0.5f);

        // Five particles hit the wall, yet the contact is heard once, with the object of the
        // effect.
        Assert.Equal([jet], wall.Heard);
        Assert.Empty(nozzle.Heard);
        Assert.Empty(behind.Heard);
        Assert.Empty(_app.Errors);
    }

    static Listener Block(float height)
    {
        // The position is set before Wake, so the block enters the scene where it belongs.
        var block = new SceneObject("Block") { Position = new(0, height, 0) };
        block.Add(new BoxCollider { Size = new(2, 0.05f, 2) });
        return block.Wake().Add<Listener>();
    }

    sealed class Listener : Component
    {
        public List<SceneObject> Heard { get; } = [];

        protected override void OnParticleContact(SceneObject effect) => Heard.Add(effect);
    }
}
