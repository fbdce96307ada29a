namespace Pekatu.Engine;

/// <summary>Resumes routines and makes delayed calls, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Resume(World world)
    {
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsDue(world.Clock)) routines[i].Advance();

        routines.RemoveAll(static routine =>
        {
            if (routine.IsRunning) return false;
            routine.Release();
            return true;
        });
    }
}
