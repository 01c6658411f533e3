/*
 * Checks that a stage left untouched for a minute is not won and keeps its bodies in view.
 * StageTrial.Run calls LeaveAlone for each stage and reports what it throws as that stage's fault.
 */
using System.CommandLine;
using CorvaneGames.Ragdoll;
using Mishap.Engine.Physics;

namespace Mishap.Playtest.Solving;

static class IdleCommand
{
    const int Seconds = 60;

    public static Command Create()
    {
        var keys = StageTrial.KeysArgument();
        var command = new Command("idle", "Leaves each stage alone for a minute: no win, no error, and nothing out of view.") { keys };
        command.SetAction(options => StageTrial.Run(options.GetValue(keys), seed: 1, "wait", LeaveAlone));
        return command;
    }

    static void LeaveAlone(Player player)
    {
        bool hit = false;
        // A doll that starts to die fails the stage even if HasWon is not set yet. The flag is
        // read after each second's wait.
        foreach (var doll in Scenes.FindAll<AnimatorManager>()) doll.Dying += _ => hit = true;
        for (int second = 1; second <= Seconds; second++)
        {
            player.Wait(1);
            if (hit || player.HasWon) throw new PlaytestException($"It wins by itself within {second} s.");
            if (Scenes.FindAll<RigidBody>().FirstOrDefault(body => !Player.IsInView(body.Position)) is { } lost)
            {
                throw new PlaytestException($"{lost.Name} is out of view after {second} s.");
            }
        }
    }
}
