/*
 * Takes one piece at a time from the shipped Wrench or Retcher, or spoils it, and checks that
 * KindCheck names that lack and no other. Each value of Removed is one run of the theory: TakeAway
 * makes the change, KindCheck.Problems lists what is wrong, and Named holds how each expected
 * problem begins. The changes reach three places: the JSON held by ContentData, the lists of
 * kinds, and templates or catalogue fields already built. A new piece therefore needs a value in
 * Removed, a case in TakeAway and an entry in Named.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public class KindCheckTests
{
    /// <summary>
    /// One piece taken from the shipped content, or spoilt: from the Wrench among weapons, from the Retcher among enemies. Every
    /// piece at once leaves the type as bare as a new value of its enum.
    /// </summary>
    public enum Removed
    {
        WeaponEveryPiece,
        WeaponKind,
        WeaponModel,
        WeaponMoves,
        WeaponIcon,
        WeaponSwingVoice,
        WeaponData,
        WeaponCompendiumEntry,
        WeaponPreviewPlacement,
        WeaponReward,
        /// <summary>
        /// The Wrench's data stays, but with one damage too few for the steps of its combos.
        /// </summary>
        WeaponDamageStep,
        EnemyEveryPiece,
        EnemyData,
        EnemyKind,
        /// <summary>
        /// The kind stays in the list but throws when it is built, unlike EnemyKind, where it is
        /// gone from the list.
        /// </summary>
        EnemyBuild,
        EnemyFigure,
        EnemyVoice,
        EnemyCompendiumEntry,
        EnemyExperience,
        /// <summary>
        /// The experience row stays, but names a source that the Brute's row has already taken.
        /// </summary>
        EnemyExperienceSource,
        EnemyMapConfiguration,
        EnemySpawnWeight,
        EnemyCompendiumId,
        /// <summary>
        /// Spoilt on the Emitter's row, which is given the Retcher's index, so the expected problem
        /// names the Emitter and not the Retcher.
        /// </summary>
        EnemySpecialIndex,
    }

    /// <summary>What a bare new type lacks, all named in one run.</summary>
    private static readonly Dictionary<Removed, Removed[]> EveryPiece = new()
    {
        [Removed.WeaponEveryPiece] =
            [Removed.WeaponData, Removed.WeaponCompendiumEntry, Removed.WeaponPreviewPlacement, Removed.WeaponReward, Removed.WeaponKind],
        [Removed.EnemyEveryPiece] = [Removed.EnemyKind, Removed.EnemyData, Removed.EnemyCompendiumEntry, Removed.EnemyExperience],
    };

    /// <summary>
    /// The baseline of the removals below: a problem in the unspoilt content would be counted in
    /// their runs too.
    /// </summary>
    [Fact]
    public void The_shipped_kinds_lack_nothing() => Scenario.RunEmpty(static _ => Assert.Empty(KindCheck.Problems()));

    /// <summary>
    /// How check begins each problem that a removal makes: one, but where a second fault follows from it, and one for each piece
    /// that a bare type lacks.
    /// </summary>
    private static readonly Dictionary<Removed, string[]> Named = new()
    {
        [Removed.WeaponEveryPiece] =
        [
            "Weapon Wrench has no kind", "Weapon Wrench has no data", "Weapon Wrench has no compendium entry",
            "Weapon Wrench has no preview placement", "Weapon Wrench has no reward",
        ],
        [Removed.WeaponKind] = ["Weapon Wrench has no kind"],
        [Removed.WeaponModel] = ["Weapon Wrench has no model"],
        [Removed.WeaponMoves] = ["Weapon Wrench has no moves"],
        [Removed.WeaponIcon] = ["Weapon Wrench has no icon"],
        [Removed.WeaponSwingVoice] = ["Weapon Wrench has no swing voice"],
        [Removed.WeaponData] = ["Weapon Wrench has no data (weapons/melee.json, with a damage for each step of its combos): InvalidDataException"],
        [Removed.WeaponCompendiumEntry] = ["Weapon Wrench has no compendium entry (compendium/weapons.json, "],
        [Removed.WeaponPreviewPlacement] = ["Weapon Wrench has no preview placement"],
        [Removed.WeaponReward] = ["Weapon Wrench has no reward"],
        [Removed.WeaponDamageStep] = ["Weapon Wrench has no data (weapons/melee.json, with a damage for each step of its combos): "
            + "InvalidDataException: weapons/melee.json: weapons/Wrench/damage: 2 values for the 3 steps"],
        [Removed.EnemyEveryPiece] =
        [
            "Enemy Retcher has no data", "Enemy Retcher has no kind", "Enemy Retcher has no compendium entry", "Enemy Retcher has no experience (",
            "Enemy Retcher has no map configuration", "Enemy Retcher has no spawn weight",
        ],

        // Its figure is built all the same, as the first type, whose look it would take in a level.
        [Removed.EnemyData] = ["Enemy Retcher has no data (a unit section", "Enemy Worker1 is built by both"],
        [Removed.EnemyKind] = ["Enemy Retcher has no kind"],
        [Removed.EnemyBuild] = ["Enemy kind RetcherKind does not build: InvalidDataException: enemies/retcher.json: Vomit"],
        [Removed.EnemyFigure] = ["Enemy Retcher has no figure"],
        [Removed.EnemyVoice] = ["Enemy Retcher has no voice"],
        [Removed.EnemyCompendiumEntry] = ["Enemy Retcher has no compendium entry (compendium/enemies.json, "],
        [Removed.EnemyExperience] = ["Enemy Retcher has no experience ("],
        [Removed.EnemyExperienceSource] = ["Enemy Retcher has no experience source (an EXPSource value that its experience row names and no "
            + "earlier row does): InvalidDataException: EnemyBrute is Brute's"],
        [Removed.EnemyMapConfiguration] = ["Enemy Retcher has no map configuration"],
        [Removed.EnemySpawnWeight] = ["Enemy Retcher has no spawn weight"],
        [Removed.EnemyCompendiumId] = ["Enemy Retcher has no compendium entry (compendium/enemies.json, under an id of its own): "
            + "InvalidDataException: compendium/enemies.json: Retcher: id: 'Brute' is Brute's already"],
        [Removed.EnemySpecialIndex] = ["Enemy Emitter has no special index (an index in its row among the special kinds in MapConfig that "
            + "no earlier row has: an objective asks for it by that): InvalidDataException: Game/level/map/MapConfig.Units.cs: SpecialKinds: "
            + "index 2 is Retcher's already"],
    };

    /// <summary>
    /// Built from the enum itself, so a new value is run at once and fails on the lookup in Named
    /// until it has an entry there.
    /// </summary>
    public static TheoryData<Removed> Removals => [.. Enum.GetValues<Removed>()];

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_kind_is_named_with_each_piece_it_lacks_and_nothing_else(Removed removed) =>
        Scenario.RunEmpty(removed, static (_, removed) =>
        {
            // The change has to come before Problems is called, and inside the scenario, whose
            // content and kinds it alters.
            TakeAway(removed);
            // A broken weapon takes the player's template, and with it the map's configuration, down too.
            var problems = KindCheck.Problems().Where(problem => !problem.StartsWith("The map's", StringComparison.Ordinal)).ToList();
            // The count catches problems that nobody expected, and its message prints them all.
            // EnemyData, for one, must give exactly two.
            Assert.True(problems.Count == Named[removed].Length, string.Join('\n', problems));
            // Each beginning must fit exactly one problem, so it has to be long enough to tell
            // similar ones apart: the bracket in "has no experience (" keeps it from fitting "has
            // no experience source".
            Assert.All(Named[removed], start => Assert.Single(problems, problem => problem.StartsWith(start, StringComparison.Ordinal)));
        });

    /// <summary>
    /// Makes the change for one value. The two values for every piece call this method again for
    /// each entry of their list in EveryPiece, in the order of that list.
    /// </summary>
    private static void TakeAway(Removed removed)
    {
        // Looked up on each call, also on the nested ones. WeaponKind stands last in its list in
        // EveryPiece, so the kind is still there when the other pieces are taken.
        var wrench = WeaponKinds.Of(WeaponType.Wrench);
        switch (removed)
        {
            case Removed.WeaponEveryPiece:
                Array.ForEach(EveryPiece[removed], TakeAway);
                break;
            // Four removals lead to six expected problems, because the map configuration and the
            // spawn weight are then missing as well.
            case Removed.EnemyEveryPiece:
                // Without its kind its field in the map's configuration is unset; its row goes too.
                Array.ForEach(EveryPiece[removed], TakeAway);
                // Has to follow the removals, since it keeps only the rows whose figures all still
                // exist.
                KindCheck.SpecialKinds = [.. MapContent.Catalogue.SpecialKinds.Where(row => Array.TrueForAll(row.Figures, figure => figure.Exists()))];
                break;
            case Removed.WeaponKind:
                WeaponKinds.All = [.. WeaponKinds.All.Where(kind => kind != wrench)];
                break;
            case Removed.WeaponModel or Removed.WeaponMoves or Removed.WeaponIcon or Removed.WeaponSwingVoice:
                // Puts a wrapper in the place of the shipped kind, so the Wrench still has a kind
                // and only the one piece is lacking.
                WeaponKinds.All = [.. WeaponKinds.All.Select(kind => kind == wrench ? new Lacking(wrench, removed) : kind)];
                break;
            case Removed.WeaponData:
                Edit("weapons/melee.json", json => json["weapons"]!.AsObject().Remove("Wrench"));
                break;
            case Removed.WeaponCompendiumEntry:
                Edit("compendium/weapons.json", json => RemoveWhere(json["entries"]!, "weapon", "Wrench"));
                break;
            case Removed.WeaponPreviewPlacement:
                Edit("screens/equipment.json", json => json["weaponPlacements"]!.AsObject().Remove("Wrench"));
                break;
            case Removed.WeaponReward:
                Edit("campaign/rewards.json", json => RemoveWhere(json["rewards"]!, "weapon", "Wrench"));
                break;
            case Removed.WeaponDamageStep:
                // Index 2 is the last of three damages. Two values are left for three steps, which
                // are the numbers in the expected message.
                Edit("weapons/melee.json", json => json["weapons"]!["Wrench"]!["damage"]!.AsArray().RemoveAt(2));
                break;
            case Removed.EnemyData:
                // Only this key goes and the rest of the unit section stays, so the kind can still
                // build a figure, though not as a Retcher.
                Edit("enemies/retcher.json", json => json["unit"]!.AsObject().Remove("EnemyType"));
                break;
            case Removed.EnemyBuild:
                Edit("enemies/retcher.json", json => json["Vomit"] = new JsonObject());
                break;
            case Removed.EnemyFigure:
                // Works on the built template and not on the JSON. Every skinned renderer below it
                // loses its mesh, so that no part of the figure is left to be found.
                Array.ForEach(RetcherKind.Template.SceneObject.GetComponentsInChildren<SkinnedRenderer>(), renderer => renderer.Mesh = null);
                break;
            case Removed.EnemyVoice:
                // The death clip alone is cleared, and that is enough for the whole voice to be
                // reported.
                RetcherKind.Template.SceneObject.Require<EnemyAudio>().deathClip = null!;
                break;
            case Removed.EnemyKind:
                EnemyKinds.All = [.. EnemyKinds.All.Where(kind => kind is not RetcherKind)];
                break;
            case Removed.EnemyCompendiumEntry:
                Edit("compendium/enemies.json", json => RemoveWhere(json["entries"]!, "enemy", "Retcher"));
                break;
            case Removed.EnemyExperience:
                Edit("campaign/experience-weapon.json", json => RemoveWhere(json["sources"]!, "source", "EnemyRetcher"));
                break;
            case Removed.EnemyExperienceSource:
                // The row is found by its enemy, not by its source as in the case above, because
                // the source is what changes. The problem falls on the Retcher, as the later of
                // the two rows that now name EnemyBrute.
                Edit("campaign/experience-weapon.json", json => json["sources"]!.AsArray()
                    .Single(row => row!["enemy"]!.GetValue<string>() == "Retcher")!["source"] = "EnemyBrute");
                break;
            case Removed.EnemyMapConfiguration:
                MapContent.Catalogue.retcherPrefab = null!;
                break;
            case Removed.EnemySpawnWeight:
                Edit("ship/map.json", json => json["specialEnemies"]!.AsObject().Remove("retcherSpawnChanceWeight"));
                break;
            case Removed.EnemyCompendiumId:
                Edit("compendium/enemies.json", json => json["entries"]!.AsArray()
                    .Single(entry => entry!["enemy"]!.GetValue<string>() == "Retcher")!["id"] = "Brute");
                break;
            case Removed.EnemySpecialIndex:
                // The Retcher's row has index 2 and comes before the Emitter's, so giving the
                // Emitter 2 as well makes the Emitter the one reported. The rows are copied into a
                // new list, and the catalogue's own stays as it was.
                KindCheck.SpecialKinds =
                    [.. MapContent.Catalogue.SpecialKinds.Select(row => row.Figures[0].EnemyType == EnemyType.Emitter ? row with { Index = 2 } : row)];
                break;
        }
    }

    /// <summary>
    /// Parses the file's text, lets the caller change the tree and stores the whole text again. The
    /// store comes last, so a change that throws leaves the content as it was. Comments are skipped
    /// because the parser rejects them by default, and they are missing from the stored text.
    /// </summary>
    internal static void Edit(string file, Action<JsonNode> change)
    {
        var json = JsonNode.Parse(ContentData.TextOf(file), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        change(json);
        ContentData.Replace(file, json.ToJsonString());
    }

    /// <summary>
    /// Removes the one row whose field has the value. A row without the field is kept. No match or
    /// several fail the test here, so a renamed row cannot leave the content unspoilt unnoticed.
    /// </summary>
    private static void RemoveWhere(JsonNode rows, string field, string value)
    {
        var array = rows.AsArray();
        Assert.Equal(1, array.RemoveAll(row => row![field]?.GetValue<string>() == value));
    }

    /// <summary>A kind as shipped but for one piece that builds nothing.</summary>
    private sealed class Lacking(IWeaponKind shipped, Removed removed) : IWeaponKind
    {
        public WeaponType Type => shipped.Type;

        public float Length => shipped.Length;

        /// <summary>
        /// The lacking icon is a sprite built by a drawing step that does nothing, not a null, so
        /// the check has to look at what was drawn.
        /// </summary>
        public Sprite Icon => removed == Removed.WeaponIcon ? Icons.Icon(_ => { }, "Unnamed") : shipped.Icon;

        public void Model(MeshBuilder mesh)
        {
            // For the lacking model the mesh is left just as it was handed in.
            if (removed != Removed.WeaponModel)
            {
                shipped.Model(mesh);
            }
        }

        /// <summary>
        /// The lacking set has the right weapon type and a standing pose, but no move is added to
        /// it.
        /// </summary>
        public MoveSet Moves() => removed == Removed.WeaponMoves ? new MoveSet(Type, Pose.Stand, beat: 0.4f, gripSpan: 0) : shipped.Moves();

        public Layer SwingVoice(float seconds, float weight) =>
            removed == Removed.WeaponSwingVoice ? new(Wave.Hiss, 900, 900, 0, 0) : shipped.SwingVoice(seconds, weight);
    }
}
