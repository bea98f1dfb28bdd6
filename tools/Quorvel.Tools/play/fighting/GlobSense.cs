namespace Quorvel.Tools;

/// <summary>Sees a Spitter's glob in flight and where it is headed.</summary>
internal sealed class GlobSense : IDangerSense
{
    /// <summary>The globs come from a pool that grows now and then; looking them up every frame would cost the run.</summary>
    private const int FramesBetweenLookUps = 30;

    private List<SpitterBullet> globs = [];
    private int? lookedUpAt;

    public IEnumerable<Danger> Look()
    {
        if (!(Clock.Frame - lookedUpAt < FramesBetweenLookUps))
        {
            globs = [.. Scene.FindAll<SpitterBullet>()];
            lookedUpAt = Clock.Frame;
        }

        return from glob in globs
               where glob.Exists() && glob.IsFlying
               select new Danger(glob, glob.Destination.Flat, glob.damageRadius + Hero.Unit.UnitRadius);
    }
}
