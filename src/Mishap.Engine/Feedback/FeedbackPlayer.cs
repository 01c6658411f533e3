namespace Mishap.Engine;

/// <summary>Plays a few small reactions together, such as a prop's bounce and sparkle when it is picked up.</summary>
public sealed class FeedbackPlayer(params IReadOnlyList<Feedback> feedbacks) : Component
{
    public void Play()
    {
        if (!IsRunning) return;
        for (int i = 0; i < feedbacks.Count; i++) feedbacks[i].Play();
    }
}
