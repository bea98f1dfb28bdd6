namespace Quorvel.Content;

/// <summary>What the infected crew sounds like, stage by stage.</summary>
internal static class WorkerSounds
{
    private static readonly EnemyVoice?[] voices = new EnemyVoice?[3];

    /// <summary>A groan, a gurgle and a shriek, by stage.</summary>
    public static EnemyVoice Voice(int stage) =>
        voices[stage] ??= EnemySounds.Throat($"Worker{stage + 1}", pitch: stage switch { 0 => 135, 1 => 100, _ => 260 }, volume: 0.36f);
}
