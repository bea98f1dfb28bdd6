namespace Quorvel.Content;

/// <summary>The tutorial's assets.</summary>
public static class TutorialContent
{
    public static TutorialConfig Config => field ??= ContentData.Read<TutorialConfig>("tutorial/tutorial.json", "config");
}
