namespace Mishap.Services;

public enum ServiceCondition { Healthy, Slow, Silent, Failing }

/// <summary>The way to one local service. Like a remote one it answers later, on the worker, and it can be made to misbehave.</summary>
public sealed class ServiceLine(IWorker worker)
{
    /// <summary>Holds for the requests made from now on.</summary>
    public ServiceCondition Condition { get; set; }

    public TimeSpan Latency { get; set; } = TimeSpan.FromMilliseconds(20);

    /// <summary>Longer than the start-up is willing to wait.</summary>
    public TimeSpan SlowLatency { get; set; } = TimeSpan.FromSeconds(4);

    /// <summary>Calls back on the worker with whether the request succeeded, or never when the line is silent. Any thread.</summary>
    public void Request(Action<bool> answer)
    {
        var condition = Condition;
        if (condition == ServiceCondition.Silent) return;
        worker.Post(() => answer(condition != ServiceCondition.Failing), condition == ServiceCondition.Slow ? SlowLatency : Latency);
    }

    /// <summary>Calls back on the worker whatever the condition: for steps that need no one at the other end. Any thread.</summary>
    public void AnswerAtOnce(Action answer) => worker.Post(answer);
}
