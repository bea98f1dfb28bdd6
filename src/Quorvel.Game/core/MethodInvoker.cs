namespace Quorvel;

/// <summary>Runs calls later, in real time, on an object that outlives both the caller and the scene.</summary>
public sealed class MethodInvoker : Component
{
    private const string ObjectName = "MethodInvoker";

    // Summed frame times fall a hair short of round figures, which would cost a whole frame.
    private const float Tolerance = 1e-4f;

    private static MethodInvoker? s_instance;

    public static MethodInvoker Instance => s_instance =
        SceneSingleton.Find(ref s_instance) ?? new SceneObject(ObjectName) { SurvivesSceneLoads = true }.AddComponent<MethodInvoker>();

    /// <summary>After so many real seconds, and never in this frame.</summary>
    public static void Execute(Action? action, float seconds) => Execute(Run(new InvokeSettings(action, seconds, 0)));

    /// <summary>After so many frames, and never in this one.</summary>
    public static void Execute(Action? action, int frames) => Execute(Run(new InvokeSettings(action, 0, frames)));

    public static Routine Execute(IEnumerator routine) => Instance.StartRoutine(routine);

    private static IEnumerator Run(InvokeSettings request)
    {
        var elapsed = 0f;
        var frames = 0;
        do
        {
            yield return null;
            elapsed += Clock.RealDelta;
            frames++;
        }
        while (elapsed + Tolerance < request.Seconds || frames < request.Frames);

        request.Method?.Invoke();
    }

    private readonly record struct InvokeSettings(Action? Method, float Seconds, int Frames);
}
