namespace Quorvel.Engine;

public abstract partial class Component
{
    internal List<Routine>? Routines { get; private set; }

    /// <summary>
    /// Runs the first step at once. Yield null for a frame, a <see cref="Wait"/>, another enumerator or a routine.
    /// Starting an enumerator that was stopped resumes it where it stood. Deactivating the object stops its routines.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (SceneObject.ActiveInHierarchy && !hasEnded)
        {
            (Routines ??= []).Add(routine);
            routine.Begin();
        }
        else
        {
            Log.Warning($"{GetType().Name}: a routine cannot start on the inactive object '{SceneObject.Path}'.");
        }

        return routine;
    }

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps) => Routines?.Find(routine => routine.Runs(steps))?.Stop();

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Calls an action after a delay in game time. Unlike a routine it outlasts deactivation, but not destruction.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        var routine = new Routine(this, Steps());
        routine.Begin();
        return routine;

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
