/*
 * Builds a single template with health and a ragdoll, then drops copies of it in a row on a bare
 * floor. Each copy is killed before the next is made, so the first picture catches the row at
 * different stages of the fall.
 */
namespace Quorvel.Tools;

/// <summary>A row of figures struck dead one after another, then the same row at rest.</summary>
internal sealed class RagdollShots : IShotSeries
{
    private const int Figures = 5;

    public void Take(GameDriver game)
    {
        new Studio().Look(Vector3.Forward, distance: 11, pitch: 40, yaw: 15);
        var floor = new SceneObject("Floor") { Layer = Layers.Walkable };
        // The box is 1 thick and centred half a unit down, which puts its top at height 0.
        floor.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(30, 1, 30) });

        var victim = Template.Create("Victim");
        victim.Add(new HealthSystem());
        var figure = Salvager.Build(victim);
        figure.Animator.Controller = SalvagerAnimator.For(WeaponType.Pickaxe);
        var template = victim.AddRagdoll(figure);
        for (var i = 0; i < Figures; i++)
        {
            // The division is whole, so i - 5 / 2 runs from -2 to 2 and the figures stand from
            // -4.4 to 4.4.
            var body = template.Instantiate(Vector3.Right * (i - Figures / 2) * 2.2f, Quaternion.Yaw(180 + i * 50));
            game.Step(2);
            body.Require<HealthSystem>().HealthDepleted();
            body.SetVelocity(Vector3.Forward);
            game.Step(5);
        }

        game.Shot("falling");
        game.RunFor(seconds: 5);
        game.Shot("settled");
    }
}
