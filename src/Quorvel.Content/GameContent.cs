namespace Quorvel.Content;

/// <summary>Tells the engine of the shipped scenes and of the assets that the rules ask for by path.</summary>
public static class GameContent
{
    public static void Register()
    {
        Scene.Register(IntroScene.Name, IntroScene.Build);
        Scene.Register(GameplayScene.Name, GameplayScene.Build);
        Assets.Register(Map.TemplatePath, () => MapContent.Generated);
        Assets.Register(MaterialConfig.Path, () => HullMaterials.Fading);
        Assets.Register(LightmappingConfig.ResourcesPath, () => BakedDeck.Config);
        Assets.Register(SkinContent.Path, () => SkinContent.Catalogue);
    }

    /// <summary>Starts the game as a player meets it: the intro first, which goes on into the gameplay scene.</summary>
    public static void Start()
    {
        Register();
        Scene.Load(0);
        SkinManager.Initialize();
    }
}
