namespace Quorvel;

/// <summary>A stream of bile from a mouth, with the splash it makes on the deck.</summary>
public sealed class VomitVFX : BaseObject
{
    [Authored] internal ParticleSystem groundSplashParticle = null!;
    [Authored] internal ParticleSystem vomitConeParticles = null!;
    [Authored] internal float smoothSpeed = 200;

    /// <summary>Whose facing the stream takes.</summary>
    public Transform? ForwardSource { get; set; }

    /// <summary>The mouth.</summary>
    public Transform? OriginTransform { get; set; }

    /// <summary>The splash leaves the effect, so that it does not follow the mouth about.</summary>
    public void SetupVFX(Transform particlesParent, Transform forwardSource, Transform originTransform)
    {
        groundSplashParticle.Transform.SetParent(particlesParent);
        ForwardSource = forwardSource;
        OriginTransform = originTransform;
    }

    public void StartVFX()
    {
        if (OriginTransform.IsNone() || ForwardSource.IsNone())
        {
            return;
        }

        var facing = Quaternion.Yaw(ForwardSource.Forward.Yaw);
        groundSplashParticle.Transform.SetPose(OriginTransform.Position, facing);
        Transform.SetPose(OriginTransform.Position, facing);
        SceneObject.SetActive(true);
        vomitConeParticles.Play();
        groundSplashParticle.Play();
    }

    /// <summary>Stops the flow; what is already in the air still lands.</summary>
    public void StopVFX()
    {
        vomitConeParticles.Stop();
        groundSplashParticle.Stop();
    }

    protected override void Update()
    {
        if (OriginTransform.IsNone() || ForwardSource.IsNone())
        {
            return;
        }

        var facing = Quaternion.Yaw(ForwardSource.Forward.Yaw);
        Transform.SetPose(OriginTransform.Position, Quaternion.SlerpClamped(Transform.Rotation, facing, Clock.Delta * smoothSpeed));
        if (!groundSplashParticle.IsPlaying)
        {
            groundSplashParticle.Transform.SetPose(OriginTransform.Position, facing);
        }
    }

    protected override void OnDestroy() => groundSplashParticle.OrNone()?.SceneObject.Destroy();
}
