/*
 * Builds the player's character on the first read of Player and returns the same one afterwards.
 * Build adds components to the root in an order that matters and hands the earlier ones to the
 * later ones as references. AddActions then creates the basic actions and links which of them lock
 * or interrupt which, PlayerSkills extends those links with the skills, and AddFeedback adds
 * sounds, dust and markers. Tuning values come from the sections of one JSON file, by way of Fill.
 */
namespace Quorvel.Content;

/// <summary>The player's character, as the map places it in each level.</summary>
public static class PlayerTemplate
{
    private const string File = "player/player.json";
    internal const float Height = 1.8f;

    public static PlayerController Player => field ??= Build();

    /// <summary>How near the middle of the character anything solid comes.</summary>
    internal static float Radius => ContentData.Read<float>(File, "controller/unitRadius");

    public static SpriteRenderer ThreatDot => field ??= Sprites.Decal(Template.Create("Threat dot"), Sprites.DiscTexture, 1, Color.White);

    private static PlayerController Build()
    {
        var root = Template.Create("Player");
        root.Layer = Layers.Player;
        var figure = Salvager.Build(root);
        figure.Renderer.Wears(SkinPartCategory.PlayerModel);

        // Health wakes first: the upgrades set its maximum before the controller sets the stored health.
        var health = root.Add(BuildHealth());
        // Filled here but added to the root further down: the body and the obstacle take their
        // radius from its unitRadius, so the file has to be read before they are made.
        var player = new PlayerController
        {
            healthSystem = health,
            effectsConfig = CombatEffects.MetalImpacts,
            impactPoint = figure[Bone.Chest],
            movementActionReference = Controls.Move,
            movementBonusData = CombatValues.MovementBonus,
            upgradesConfig = UpgradeContent.Catalogue,
            movementSpeedUpgradeData = UpgradeContent.MovementSpeed,
            quickStepUpgradeData = UpgradeContent.QuickStep,
        }.Fill(File, "controller");
        // Centred at half its height, 0.9 up, so that the body stands on the root's origin instead
        // of reaching below it.
        var body = root.Add(new CharacterController { Radius = player.unitRadius, Height = Height, Center = Vector3.Up * Height / 2 });
        root.Add(new NavObstacle { Radius = player.unitRadius, Enabled = false });
        root.Add(player);

        var targeting = root.Add(new PlayerTargetSystem { playerController = player }.Fill(File, "targeting"));
        var shaker = root.Add(new CameraShaker().Fill(File, "shake"));
        var hand = figure[Bone.RightHand];
        // Builds one weapon for each value of the enum, all for the right hand. A new WeaponType
        // therefore reaches MeleeWeapons.Build with no change here, and has to be handled there.
        var weapons = root.Add(new WeaponController
        {
            weapons = [.. Enum.GetValues<WeaponType>().Select(type => MeleeWeapons.Build(type, hand, body, shaker))],
            rangedWeapon = Gun.Build(hand),
        });

        // Has to come before the skills, which read the four actions from the player and add to
        // the lists that are set here.
        AddActions(player, body, targeting, weapons);
        PlayerSkills.AddTo(player, figure);
        AddFeedback(root, figure, targeting);
        return player;
    }

    private static HealthSystem BuildHealth() => new HealthSystem
    {
        healthinessUpgradeData = UpgradeContent.Healthiness,
        adrenalineUpgradeData = UpgradeContent.Adrenaline,
        determinationUpgradeData = UpgradeContent.Determination,
        glassCannonUpgradeData = UpgradeContent.GlassCannon,
        armorUpgradeData = UpgradeContent.Armor,
    }.Fill(File, "health");

    /// <summary>
    /// Creates the four basic actions and stores each on the player, then links them in a second
    /// step, because the lists point both ways and need all four to exist. What an action lists as
    /// locking holds it back, and what it lists to interrupt gives way to it: a shot is refused
    /// during a dodge, while a dodge breaks off a shot.
    /// </summary>
    private static void AddActions(
        PlayerController player, CharacterController body, PlayerTargetSystem targeting, WeaponController weapons)
    {
        var root = player.SceneObject;
        var attack = player.playerAttackAction = Add("attack", new PlayerAttackAction
        {
            attackAction = Controls.Attack,
            playerController = player,
            targetSystem = targeting,
            trailController = root.Add(new WeaponTrailController()),
        });
        var shot = player.shotAttackAction = Add("shot", new ShotAttackAction { shotAction = Controls.Shoot, weaponController = weapons });
        var counter = player.counterAttackAction = Add("counter", new PlayerCounterAttackAction
        {
            counterAttackAction = Controls.Counter,
            playerController = player,
            attackAction = attack,
            counterAttackTutorial = TutorialContent.Step(TutorialStepType.Parry),
        });
        var dodge = player.dodgeAction = Add("dodge", new DodgeAction
        {
            dodgeInputAction = Controls.Dodge,
            playerController = player,
            characterController = body,
            targetSystem = targeting,
            fugitiveUpgradeData = UpgradeContent.Fugitive,
        });

        // The two defences cut through everything else, and the dodge through the counter.
        attack.lockingActions = [dodge, counter, shot];
        // The lock between attack and shot runs one way: a shot holds back the attack, but the
        // attack is not listed here.
        shot.lockingActions = [dodge, counter];
        counter.lockingActions = [dodge];
        dodge.actionToInterrupt = [attack, shot, counter];
        // The dodge is left out, so a stun does not cancel it, although it does hold up movement
        // like the other three.
        player.ActionsToCancelOnStun = [attack, shot, counter];
        player.movementLockingActions = [attack, shot, counter, dodge];

        // Sets the references that the actions share, then fills in the rest from the named
        // section and adds the result to the root. It needs an Animator on the root and a player
        // whose healthSystem is set. The type parameter keeps the concrete type, so that callers
        // can store the action in its own field.
        T Add<T>(string section, T action)
            where T : AttackActionBase
        {
            action.animator = root.Require<Animator>();
            action.healthSystemRef = player.healthSystem;
            return root.Add(action.Fill(File, section));
        }
    }

    private static void AddFeedback(SceneObject root, Figure figure, PlayerTargetSystem targeting)
    {
        root.Add(new HitFlash().Fill(File, "flash"));
        root.Add(new PlayerAudio
        {
            feet = figure.Soles,
            stepClips = PlayerSounds.Steps,
            dodgeClips = PlayerSounds.Dodge,
            parryClips = PlayerSounds.Parry,
            damageSmallClips = PlayerSounds.Hurt,
            damageLargeClips = PlayerSounds.BadlyHurt,
            deathClips = PlayerSounds.Death,
        }.Fill(File, "audio"));

        root.AddChild("Threat ring").Add(new ThreadIndicator { dotPrefab = ThreatDot }.Fill(File, "threatRing"));
        root.Add(new DodgeDust
        {
            dust = root.AddChild("Dodge dust", Vector3.Up * 0.05f).AddEffect(
                Particles.Cloud(Palette.Text.WithAlpha(0.6f), 10, 1.2f, speed: 2.6f),
                Particles.Shockwave(Palette.Text.WithAlpha(0.45f), 1.1f, 0.4f),
                Particles.Sparks(Palette.Text, 6, speed: 2.5f)),
        });
        // The marker's object is made first because it serves twice, as the holder of the
        // component and as the parent of the ring.
        var marker = root.AddChild("Target marker");
        marker.Add(new TargetMarker { targetSystem = targeting, ring = Sprites.Decal(marker, Sprites.RingTexture, 1, Palette.Amber) });
    }
}
