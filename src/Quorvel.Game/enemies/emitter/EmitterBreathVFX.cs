namespace Quorvel.Gameplay.Abilities;

/// <summary>The spores of one breath. It lives in a pool shared by every Emitter and follows the mouth that took it.</summary>
public sealed class EmitterBreathVFX : BaseObject, IPooledEffect
{
    [Authored] internal ParticleSystem mainVFX = null!;

    public void PlayVFX()
    {
        SceneObject.SetActive(true);
        mainVFX.Play();
    }

    /// <summary>The spores already out drift on; the object stays up until it is handed back.</summary>
    public void StopVFX() => mainVFX.Stop();

    public void ResetVFX()
    {
        if (SceneObject.Exists())
        {
            mainVFX.Stop(clear: true);
            SceneObject.SetActive(false);
        }
    }

    public void StartVFX() => PlayVFX();

    public void UpdateVFX()
    {
    }

    public void FinilizeVFX()
    {
    }
}
