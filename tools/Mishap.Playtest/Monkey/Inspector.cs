using Mishap.Engine.Physics;

namespace Mishap.Playtest.Monkey;

/// <summary>Looks out for what must never happen, whatever the player does, and throws a <see cref="FaultException"/>.</summary>
sealed class Inspector(Player player)
{
    /// <summary>Walking every object is dear, and a number that is lost stays lost.</summary>
    const int FramesPerSearch = 30;

    /// <summary>How the errors begin with which the game rightly reports a service that is failing.</summary>
    static readonly string[] ServiceErrors =
    [
        "Could not resolve all Firebase dependencies", "Firebase ready hasn't been set", "Native ad load error",
        "The consent service cannot be reached",
    ];

    public Ledger Ledger { get; } = new(player);

    /// <summary>Call it after every frame. It empties the player's log.</summary>
    public void CheckFrame()
    {
        if (player.Errors.FirstOrDefault(error => !ServiceErrors.Any(error.StartsWith)) is { } logged) throw new FaultException(logged);
        player.LogEntries.Clear();
        Ledger.Check();
        if (Scenes.Open.Count > 1 && Scenes.Open.DistinctBy(scene => scene.Name).Count() < Scenes.Open.Count)
        {
            throw new FaultException("A screen is open twice.");
        }

        if (Time.Frame % FramesPerSearch == 0 && Scenes.Objects().FirstOrDefault(IsLost) is { } lost)
        {
            throw new FaultException($"The pose or speed of {lost.Name} is not a number.");
        }
    }

    /// <summary>Plays on until there is a stage to play, whose counter shows the gems that are saved.</summary>
    public void CheckWayBack()
    {
        try
        {
            player.Step().GetBackToPlay();
        }
        catch (PlaytestException)
        {
            throw new FaultException("Dead end: a minute of sensible taps did not lead to a stage to play.");
        }

        if (player.Gems != Ledger.Gems) throw new FaultException($"{player.Gems} gems are held, but {Ledger.Gems} are saved.");
        if (!player.TryWaitUntil(() => !player.Sees("Gems") || player.Read("Gems") == $"{player.Gems}", seconds: 5))
        {
            throw new FaultException($"The counter shows {player.Read("Gems")} of {player.Gems} gems.");
        }
    }

    static bool IsLost(SceneObject node) => !float.IsFinite(
        node.LocalPosition.Length() + node.LocalRotation.Length() + node.LocalScale.Length() + (node.Get<RigidBody>()?.Velocity.Length() ?? 0));
}
