namespace Quorvel.Content;

/// <summary>The scene in which all play happens. Objects wake in the order they are added here.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Build(SceneBuilder scene)
    {
        AddFoundations(scene);
        AddEquipment(scene);
        AddProgress(scene);
        AddLevel(scene);
        AddInterface(scene);
    }

    /// <summary>Sound, input and the outside services.</summary>
    private static void AddFoundations(SceneBuilder scene)
    {
        ServicesContent.AddTo(scene);
        Ambience.AddTo(scene);
        Controls.AddTo(scene);
    }

    /// <summary>What the character carries. Weapon experience and the windows read it as they wake.</summary>
    private static void AddEquipment(SceneBuilder scene)
    {
        ModuleContent.AddTo(scene);
        InventoryContent.AddTo(scene);
    }

    /// <summary>The wallet, the campaign and experience.</summary>
    private static void AddProgress(SceneBuilder scene)
    {
        CampaignContent.AddTo(scene);
    }

    /// <summary>What loads a level and looks at it.</summary>
    private static void AddLevel(SceneBuilder scene)
    {
        CameraContent.AddTo(scene);
        MapContent.AddTo(scene);
        LootContent.AddTo(scene);
    }

    private static void AddInterface(SceneBuilder scene)
    {
        InterfaceRoot.AddTo(scene);
        ResultScreens.AddTo(scene);
        EquipmentScreen.AddTo(scene);
        ChartScreen.AddTo(scene);
        StoreScreen.AddTo(scene);
        SkinScreens.AddSelectionWindow(scene);
        CompendiumScreen.AddTo(scene);
        TutorialScreen.AddTo(scene);
        BarkContent.AddTo(scene);
        ServicesContent.AddPrompts(scene);
        DeveloperScreen.AddTo(scene);
    }
}
