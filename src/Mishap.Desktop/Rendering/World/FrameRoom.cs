namespace Mishap.Desktop.Rendering.World;

/// <summary>Decides from occasional timings of the world pass whether the frame has room for supersampling.</summary>
sealed class FrameRoom
{
    /// <summary>A timing makes the processor wait for the graphics card, so it is rare.</summary>
    const int FramesBetweenTimings = 20;

    /// <summary>So many timings in a row must agree, lest one hitch change the picture.</summary>
    const int TimingsToAgree = 3;

    // Four times the pixels cost at most four times as much, so a switch never calls for its own undoing.
    static readonly TimeSpan SwitchOnBelow = TimeSpan.FromMilliseconds(2);
    static readonly TimeSpan SwitchOffAbove = TimeSpan.FromMilliseconds(9);

    int _frames;
    int _votes;

    public bool Supersamples { get; private set; }

    /// <summary>Call it once a frame.</summary>
    public bool WantsTiming() => ++_frames % FramesBetweenTimings == 0;

    public void Report(TimeSpan worldPass)
    {
        _votes = (Supersamples ? worldPass > SwitchOffAbove : worldPass < SwitchOnBelow) ? _votes + 1 : 0;
        if (_votes == TimingsToAgree) (Supersamples, _votes) = (!Supersamples, 0);
    }
}
