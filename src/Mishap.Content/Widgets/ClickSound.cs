using Halvix.AudioUtils;

namespace Mishap.Content.Widgets;

/// <summary>The sound of every button and switch.</summary>
static class ClickSound
{
    public static void Play() => AudioManager.Instance.PlayButtonTapSfx();
}
