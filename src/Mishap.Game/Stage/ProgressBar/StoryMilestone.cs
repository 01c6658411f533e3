using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>One stage on the <see cref="StoryProgressBar"/>.</summary>
public sealed class StoryMilestone : Component
{
    internal StateItem _highlightState = null!;
    internal StateItem _normalState = null!;

    public void Setup(string title, bool highlight)
    {
        var state = highlight ? _highlightState : _normalState;
        state.Title.Text = title;
        state.OnShow?.Invoke();
    }

    /// <summary>One look of the milestone.</summary>
    public sealed record StateItem(Label Title, Action? OnShow = null);
}
