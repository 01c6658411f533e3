namespace Mishap.Engine;

/// <summary>Runs jobs away from the frame, one at a time, in the order in which they fall due.</summary>
public interface IWorker
{
    /// <summary>The job runs with the poster's app as <see cref="App.Current"/>. Any thread.</summary>
    void Post(Action job, TimeSpan delay = default);
}
