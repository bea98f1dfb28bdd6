namespace Quorvel.Gameplay.Enemy;

/// <summary>The kinds of enemy. The three workers are stages of one kind.</summary>
public enum EnemyType
{
    Worker1 = 0,
    Worker2 = 1,
    Worker3 = 2,
    Brute = 3,
    Retcher = 4,
    Spitter = 5,
    Emitter = 6,
    BadAndroid = 7,
}
