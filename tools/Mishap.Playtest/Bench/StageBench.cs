using Mishap.Content.Dolls;

namespace Mishap.Playtest.Bench;

/// <summary>A stage of the real game, loaded by the replay key, in which the finger holds the doll by its chest and circles.</summary>
public static class StageBench
{
    /// <summary>The stage whose frames cost the most while the doll is dragged: measured with <c>bench --stage</c> over all.</summary>
    public const string Heaviest = "6-4";

    /// <summary>Screen pixels: a wide swing that keeps the doll away from most hazards.</summary>
    const float Radius = 120;

    /// <summary>Radians a frame: one turn in about two seconds.</summary>
    const float Turn = MathF.Tau / 120;

    public static Workload Of(string key)
    {
        var centre = Vector2.Zero;
        return new(
            Launch: () => Player.AtStage(key),
            Load: player => player.Press(Key.R).Step(),
            PlayFrame: (player, frame) =>
            {
                if (frame == 0)
                {
                    new Hand(player).Grab(Bone.Chest);
                    centre = player.Finger;
                }

                var (sin, cos) = MathF.SinCos(frame * Turn);
                player.Host.Input.FingerMove(centre + Radius * new Vector2(cos, sin));
                player.Step();
            });
    }
}
