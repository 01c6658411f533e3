using System.Globalization;
using Mishap.Engine.UI;

namespace Halvix.Utils;

/// <summary>Shows frames for each second of game time, so it reads high in slow motion.</summary>
public sealed class FPSCounter : Component
{
    const int LongestText = 32;

    internal Label fps = null!;

    /// <summary>Seconds over which the frames are counted.</summary>
    internal float m_refreshTime = 0.5f;

    internal bool showFps = true;

    int m_frameCounter;
    float m_timeCounter;
    float m_lastFramerate;

    public void ToggleFPS(bool on)
    {
        showFps = on;
        fps.Text = "";
    }

    protected override void OnFrame()
    {
        if (!showFps) return;
        if (m_timeCounter < m_refreshTime)
        {
            m_timeCounter += Time.Delta;
            m_frameCounter++;
        }
        else
        {
            m_lastFramerate = m_frameCounter / m_timeCounter;
            (m_frameCounter, m_timeCounter) = (0, 0);
        }

        Span<char> text = stackalloc char[LongestText];
        text.TryWrite(CultureInfo.InvariantCulture, $"FPS: {m_lastFramerate}", out int length);
        fps.SetText(text[..length]);
    }
}
