namespace Mishap.Engine.Timelines;

/// <summary>What a clip does. Every play gets a behaviour of its own.</summary>
public abstract class ClipRecipe
{
    public abstract ClipBehaviour CreateBehaviour(TimelinePlayer player);
}

public abstract class ClipBehaviour
{
    /// <summary>The clip has ended, or its player was stopped within it.</summary>
    public virtual void OnLeave() { }

    /// <summary>Each frame within the clip, and at least once however short that is.</summary>
    /// <param name="bound">What the player has bound to the clip's track.</param>
    public abstract void OnFrame(TimelineClip clip, object? bound);
}
