/*
 * Keeps the game's assets in one table per kind, filled by the Add methods and read by the Get
 * methods. The class is static but holds no state itself: each call goes through Known to the
 * Tables of the current world. Level layouts are kept as a list, not a dictionary, and are
 * searched by stage text. Look-ups return null on a miss, so callers must be ready for an asset
 * that no scene has registered.
 */
using System.Globalization;

namespace Vorlaxe.Game;

/// <summary>The asset registry. A key keeps the first asset registered for it; a look-up that misses gives none.</summary>
public static class ResourceMananger
{
    sealed class Tables
    {
        public readonly Dictionary<DBEnemy, Template> EnemyDic = [];
        public readonly Dictionary<DBMusic, SoundClip> reAudios = [];
        public readonly Dictionary<UIPanelType, Template> UIPanel = [];
        public readonly Dictionary<GameEnum.ParticleType, Template> ParticlePool = [];
        public readonly Dictionary<SkillType, Sprite> SpritePool = [];
        public readonly Dictionary<int, Sprite> WeaponSpritePool = [];
        public readonly Dictionary<int, Template> Show3DWeaponPool = [];
        public readonly Dictionary<int, Sprite> AvatarSprite = [];
        public readonly Dictionary<int, Sprite> boxSprite = [];
        public readonly Dictionary<int, Sprite> militarySprite = [];
        /// <summary>
        /// Not readonly, because each scene's list takes the place of the last. It starts empty, so
        /// a look-up before then misses instead of failing on null.
        /// </summary>
        public List<LevelPrefabObj> levelPrefabObjs = [];
    }

    /// <summary>
    /// A live view of the table: enemies registered later show up in it too.
    /// </summary>
    public static IReadOnlyDictionary<DBEnemy, Template> EnemyDic => Known.EnemyDic;

    public static IReadOnlyDictionary<int, Sprite> WeaponSpritePool => Known.WeaponSpritePool;

    /// <summary>
    /// Fetched anew at each use and not cached in a static field, which would carry one world's
    /// assets into the next.
    /// </summary>
    static Tables Known => World.Current.Get<Tables>();

    /// <summary>
    /// TryAdd leaves an existing entry alone and does not throw, so scenes may bring the same enemy
    /// again. Its result is dropped, and a duplicate passes without a log line.
    /// </summary>
    public static void AddEnemyObj(DBEnemy dBEnemy, Template template) => Known.EnemyDic.TryAdd(dBEnemy, template);

    public static void AddAudio(DBMusic audioType, SoundClip clip) => Known.reAudios.TryAdd(audioType, clip);

    public static void AddPanel(UIPanelType uipanel, Template template) => Known.UIPanel.TryAdd(uipanel, template);

    public static void AddParticle(GameEnum.ParticleType particle, Template template) => Known.ParticlePool.TryAdd(particle, template);

    public static void AddSkillSprite(SkillType skillType, Sprite sprite) => Known.SpritePool.TryAdd(skillType, sprite);

    public static void AddWeaponSprite(int i, Sprite sprite) => Known.WeaponSpritePool.TryAdd(i, sprite);

    public static void Add3DWeapon(int i, Template template) => Known.Show3DWeaponPool.TryAdd(i, template);

    public static void AddAvatarSprite(int i, Sprite sprite) => Known.AvatarSprite.TryAdd(i, sprite);

    public static void AddBoxSprite(int i, Sprite sprite) => Known.boxSprite.TryAdd(i, sprite);

    public static void AddMilitarySprite(int i, Sprite sprite) => Known.militarySprite.TryAdd(i, sprite);

    /// <summary>Replaces the level layouts: unlike the rest, they do not add up from scene to scene.</summary>
    public static void AddLevelPrefab(List<LevelPrefabObj> layouts) => Known.levelPrefabObjs = layouts;

    public static SoundClip? GetAudioClip(DBMusic audioType) => Known.reAudios.GetValueOrDefault(audioType);

    public static Template? GetUIPanelTemplate(UIPanelType uipanel) => Known.UIPanel.GetValueOrDefault(uipanel);

    public static Template? GetParticle(GameEnum.ParticleType particle) => Known.ParticlePool.GetValueOrDefault(particle);

    public static Sprite? GetSkillSprite(SkillType skillType) => Known.SpritePool.GetValueOrDefault(skillType);

    /// <summary>
    /// The key is the gun's id less one: the icon of gun 3 is under 2, and asking with 3 would give
    /// that of gun 4.
    /// </summary>
    public static Sprite? GetWeaponSprite(int i) => Known.WeaponSpritePool.GetValueOrDefault(i);

    public static Template? Get3DWeapon(int i) => Known.Show3DWeaponPool.GetValueOrDefault(i);

    public static Sprite? GetAvatarSprite(int i) => Known.AvatarSprite.GetValueOrDefault(i);

    public static Sprite? GetBoxSprite(int i) => Known.boxSprite.GetValueOrDefault(i);

    public static Sprite? GetMilitarySprite(int i) => Known.militarySprite.GetValueOrDefault(i);

    /// <summary>
    /// Takes the enemy's id as a number. The cast accepts any int, so an id outside the enum is
    /// just a miss, which is logged and gives null.
    /// </summary>
    public static Template? GetEnemyObj(int dBEnemy)
    {
        var template = EnemyDic.GetValueOrDefault((DBEnemy)dBEnemy);
        if (template is null)
            Log.Info($"暂未有此id的对象=》》》》{dBEnemy}");
        return template;
    }

    /// <summary>The layout of a stage.</summary>
    public static Template? GetLevelObj(int index)
    {
        // Layouts are keyed by text, so the number is written in plain digits whatever the
        // device's culture: stage 12 finds "12" but not "012".
        var stage = index.ToString(CultureInfo.InvariantCulture);
        // The first layout with a matching text wins. Find gives null when there is none, and the
        // ?. carries that null through to the check below.
        var layout = Known.levelPrefabObjs.Find(entry => entry.Level == stage)?.LevelPrefab;
        if (layout is null)
            Log.Info("未获取关卡");
        return layout;
    }
}
