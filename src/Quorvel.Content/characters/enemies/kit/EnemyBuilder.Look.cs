/*
 * Gives an enemy template its visible parts: skinned bodies, tint, hit flash, strike effects and
 * the interface overhead. The constructor runs AddLook and then AddInterface, once the figure, the
 * unit and the filled capsule exist, and keeps the sign that AddInterface returns so that
 * AddAction can hand it to actions.
 */
namespace Quorvel.Content;

// What the player sees on and above an enemy.
public sealed partial class EnemyBuilder
{
    private const float ChestShareOfHeight = 0.65f;
    /// <summary>
    /// Both heights are added to the capsule's: a body 2 high has its panel at 2.35 and its sign at
    /// 3.15.
    /// </summary>
    private const float IndicatorAboveHead = 1.15f;
    private const float BarAboveHead = 0.35f;

    /// <summary>Plays an effect on the floor ahead whenever the weapon strikes in this animator state.</summary>
    public void AddStrikeEffect(string state, float ahead, params ParticleStyle[] layers) => Root.Add(new StrikeEffect
    {
        stateName = state,
        effect = Root.AddChild($"{state} effect", new Vector3(0, 0.08f, ahead)).AddEffect(layers),
    });

    private void AddLook(FigureModel[] bodies)
    {
        // The first body is already built as Figure; the others borrow its bones, so one animator
        // moves them all.
        SkinnedRenderer[] renderers =
        [
            Figure.Renderer,
            .. bodies.Skip(1).Select(model => Root.AddChild("Figure")
                .Add(new SkinnedRenderer { Mesh = model.Mesh, Material = model.Material ?? Materials.Figure, Bones = Figure.Bones })),
        ];
        // A single body leaves nothing to pick.
        if (renderers.Length > 1)
        {
            Root.Add(new EnemyRandomModelPicker
            {
                modelVariations = [.. renderers.Select(shown =>
                    new EnemyModelVariation { renderer = shown, deathMaterial = Materials.Dead })],
            });
        }

        Root.Add(new FresnelController
        {
            rend = Figure.Renderer,
            deathMat = Materials.Dead,
            defaultCol = new Color(0.6f, 0.7f, 0.9f, 0.18f),
            targetedCol = Palette.Amber.WithAlpha(0.7f),
        });
        Root.Add(new HitFlash());
    }

    private EnemyCounterAttackUI AddInterface()
    {
        var holder = Root.AddChild("Interface");
        Unit.enemyUI = holder.Add(new EnemyUI());
        EnemyPanel.AddTo(holder, body.Height + BarAboveHead);
        return TelegraphSign.AddTo(holder, body.Height + IndicatorAboveHead);
    }
}
