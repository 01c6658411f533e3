/*
 * Prints a stage's solution as timed finger actions. Print plays the solution with a steady Hand,
 * while a handler on Stepped compares the finger with the last line printed and writes what
 * changed. The handler keeps that last state and the earliest time for the next line.
 */
using System.CommandLine;

namespace Mishap.Playtest.Solving;

static class GestureCommand
{
    /// <summary>Just under a thirtieth of a second: two frames.</summary>
    const double SecondsBetweenLines = 0.033;

    public static Command Create()
    {
        var key = new Argument<string>("KEY") { Description = "A stage, such as 2-3." };
        key.AcceptOnlyFromAmong([.. Walkthrough.Keys]);
        var command = new Command("gesture", "Prints the finger's path in a stage's solution: seconds, action, x, y.") { key };
        command.SetAction(options => Print(options.GetRequiredValue(key)));
        return command;
    }

    static void Print(string key)
    {
        using var player = Player.AtStage(key);
        double start = Time.RealNow, next = 0;
        (bool Touching, Vector2 Point) last = default;
        player.Stepped += () =>
        {
            double now = Time.RealNow - start;
            if (last == (player.IsTouching, player.Finger)) return;
            string action = player.IsTouching == last.Touching ? "move" : player.IsTouching ? "down" : "up";
            // A move dropped here leaves the last state alone, so a later step still prints it. A
            // press or a lift is not dropped.
            if (action == "move" && now < next) return;
            // An early press or lift is dated later to keep the spacing: after a line at 1.000, a
            // lift at 1.017 prints as 1.033.
            double due = Math.Max(now, next);
            Console.WriteLine(FormattableString.Invariant($"{due:F3} {action} {player.Finger.X:F0} {player.Finger.Y:F0}"));
            (last, next) = ((player.IsTouching, player.Finger), due + SecondsBetweenLines);
        };
        player.Play(new Hand(player));
    }
}
