using System.Collections.Concurrent;

namespace Pekatu.Engine;

/// <summary>Does jobs one at a time, in order, perhaps on another thread: a job must not touch the game's objects.</summary>
public interface IWorker
{
    void Post(Action job);
}

/// <summary>Does each job at once on the caller's thread, so that a run repeats step for step.</summary>
public sealed class InlineWorker : IWorker
{
    public void Post(Action job) => job();
}

/// <summary>Does the jobs on a thread of its own, which does not keep the program alive.</summary>
public sealed class ThreadWorker : IWorker, IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;

    public ThreadWorker(string name)
    {
        thread = new Thread(Work) { Name = name, IsBackground = true };
        thread.Start();
    }

    public void Post(Action job)
    {
        if (!jobs.IsAddingCompleted) jobs.Add(job);
    }

    /// <summary>Finishes the jobs already posted; later ones are dropped.</summary>
    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable()) job();
    }
}
