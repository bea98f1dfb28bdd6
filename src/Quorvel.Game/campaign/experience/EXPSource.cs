namespace Quorvel.EXP;

/// <summary>What experience was earned for; the results screen lists it by source.</summary>
public enum EXPSource
{
    LevelCompleted = 0,
    OpenedLootContainer = 1,
    CompletedScanningDoor = 2,
    VisitedSpecialRoom = 3,
    EnemyWorkerStage1 = 4,
    EnemyWorkerStage2 = 5,
    EnemyWorkerStage3 = 6,
    EnemyBrute = 7,
    EnemyRetcher = 8,
    EnemySplitter = 9,
    WeaponExp = 10,
    EnemyBadAndroid = 11,
    EnemyEmitter = 12,
}
