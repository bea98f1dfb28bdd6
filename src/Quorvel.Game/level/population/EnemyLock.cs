/*
 * Spawners tie enemies to a lock through TrackEnemy, which shuts it; each death shortens the list,
 * and the last one opens it through the subclass's SetLocked.
 */
namespace Quorvel;

/// <summary>Holds something shut until every enemy tied to it has died. Once released it never locks again.</summary>
public abstract class EnemyLock : Component
{
    private readonly List<BaseEnemy> _trackedEnemies = [];
    private bool _unlockCompleted;

    public void TrackEnemy(BaseEnemy enemy)
    {
        if (!_unlockCompleted)
        {
            _trackedEnemies.Add(enemy);
            Lock();
        }
    }

    public void Lock()
    {
        if (!_unlockCompleted)
        {
            SetLocked(true);
        }
    }

    public void Unlock()
    {
        if (!_unlockCompleted)
        {
            _unlockCompleted = true;
            SetLocked(false);
        }
    }

    protected abstract void SetLocked(bool locked);

    protected override void Awake() => BaseEnemy.OnEnemyDied += EnemyDied;

    protected override void OnDestroy() => BaseEnemy.OnEnemyDied -= EnemyDied;

    private void EnemyDied(BaseEnemy enemy)
    {
        // The event reports deaths of enemies tied elsewhere too. Remove returns false for those,
        // so they cannot open a lock whose list is empty.
        if (_trackedEnemies.Remove(enemy) && _trackedEnemies.Count == 0)
        {
            Unlock();
        }
    }
}
