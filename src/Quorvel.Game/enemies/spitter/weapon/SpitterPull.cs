/*
 * Lends out globs and takes them back, so that shots seldom have to instantiate one.
 * InitializePull must come first, since it supplies the template that PopulatePull copies. Pop
 * removes a glob from the free list and Push returns it, so a glob in flight is held by nothing
 * here. The parent object survives scene loads, and the waiting globs beneath it with it.
 */
namespace Quorvel.Gameplay.Weapons;

public sealed partial class SpitterBullet
{
    /// <summary>The globs of every Spitter, made before they are needed and kept for as long as the game runs.</summary>
    public sealed class SpitterPull
    {
        public const string BulletParentName = "SpitterBullets";
        public const string BulletName = "Spitter bullet";
        public const int PullStartingSize = 10;

        private static Transform? s_bulletsParent;
        private static bool s_isInitialized;

        private readonly List<SpitterBullet> _bullets = [];
        private SpitterBullet _template = null!;

        /// <summary>Nothing is ever added: the globs that leave are not counted.</summary>
        public List<SpitterBullet> ActiveBullets { get; } = [];

        public int FreeCount => _bullets.Count;

        public void InitializePull(SpitterBullet template)
        {
            // The first template wins: later calls, even with another template, change nothing.
            if (s_isInitialized)
            {
                return;
            }

            _template = template;
            if (s_bulletsParent.IsNone())
            {
                var parent = new SceneObject(BulletParentName) { SurvivesSceneLoads = true };
                s_bulletsParent = parent.Transform;
            }

            PopulatePull(PullStartingSize);
            // Set last, so if filling the pool throws, a later call can try again and reuse the
            // parent.
            s_isInitialized = true;
        }

        public void PopulatePull(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var bullet = _template.Instantiate(s_bulletsParent);
                bullet.SceneObject.SetActive(false);
                bullet.SceneObject.Name = BulletName;
                _bullets.Add(bullet);
            }
        }

        /// <summary>Still inactive: the shot wakes it.</summary>
        public SpitterBullet Pop(Vector3 position)
        {
            // An eleventh glob wanted while ten are out is made on the spot; once all are back,
            // FreeCount is 11.
            if (_bullets.Count == 0)
            {
                PopulatePull(1);
            }

            // Taken from the front while Push adds at the back, so the glob that has waited
            // longest goes next.
            var bullet = _bullets[0];
            _bullets.RemoveAt(0);
            bullet.Transform.Position = position;
            return bullet;
        }

        /// <summary>
        /// Call once for each Pop: a glob listed twice would be handed to two shots.
        /// </summary>
        public void Push(SpitterBullet bullet)
        {
            ActiveBullets.Remove(bullet);
            _bullets.Add(bullet);
            bullet.SceneObject.SetActive(false);
        }

        public void Remove(SpitterBullet bullet)
        {
            ActiveBullets.Remove(bullet);
            _bullets.Remove(bullet);
        }
    }
}
