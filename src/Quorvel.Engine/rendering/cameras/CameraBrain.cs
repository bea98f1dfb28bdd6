namespace Quorvel.Engine;

/// <summary>How the view passes from one virtual camera to the next.</summary>
public readonly record struct CameraBlend(float Seconds)
{
    public static CameraBlend Cut => new(0);

    public static CameraBlend EaseInOut(float seconds) => new(seconds);
}

/// <summary>Moves the camera on its object to the virtual camera of the highest priority. Blends run on real time.</summary>
public sealed class CameraBrain : Component
{
    private CameraPose shown;
    private CameraPose blendStart;
    private float blendSeconds;
    private float blendElapsed;

    public CameraBlend DefaultBlend { get; set; }

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendSeconds;

    /// <summary>Runs after the late updates, when everything that is followed has moved.</summary>
    internal static void UpdateAll()
    {
        for (int i = 0; i < Camera.Active.Count; i++)
        {
            if (Camera.Active[i].GetComponent<CameraBrain>() is { Enabled: true } brain)
            {
                brain.Drive(Camera.Active[i]);
            }
        }
    }

    private void Drive(Camera camera)
    {
        var best = Live is { IsActiveAndEnabled: true } ? Live : null;
        foreach (var candidate in VirtualCamera.Active)
        {
            candidate.Track();
            if (best == null || candidate.Priority > best.Priority)
            {
                best = candidate;
            }
        }
        if (best == null)
        {
            return;
        }

        if (best != Live)
        {
            blendStart = shown;
            blendSeconds = Live == null ? 0 : DefaultBlend.Seconds;
            blendElapsed = 0;
            Live = best;
        }

        shown = best.Pose;
        if (IsBlending)
        {
            blendElapsed += Clock.RealDelta;
            float time = MathF.Min(blendElapsed / blendSeconds, 1);
            shown = CameraPose.Lerp(blendStart, shown, time * time * (3 - 2 * time));
        }
        Transform.Position = shown.Position;
        Transform.Rotation = shown.Rotation;
        camera.FieldOfView = shown.FieldOfView;
    }
}
