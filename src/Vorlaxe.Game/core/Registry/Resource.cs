/*
 * Carries a scene's assets as plain lists and hands them to the static ResourceMananger when the
 * component is created. The lists must be filled before OnCreate runs, since entries are copied
 * into the registry's tables only then. The level layouts are the exception: their list is handed
 * over whole and replaces the one before.
 */
namespace Vorlaxe.Game;

/// <summary>The assets that a scene brings. It registers them at its creation, and they stay registered when the scene has gone.</summary>
public sealed class Resource : Component
{
    public List<ReEnemyObj> reEnemyObjs = [];
    public List<ReAudio> reReAudio = [];
    public List<ReUIPanel> reUIPanels = [];
    public List<LevelPrefabObj> LevelPrefab = [];
    public List<ReParticle> reParticles = [];
    public List<ReSkillSprite> reSkillSprite = [];
    public List<ReWeaponIcon> reWeaponIcons = [];
    public List<Re3DShowWeapon> re3DShowWeapons = [];
    public List<ReAvatarSprite> reAvatarSprites = [];
    public List<ReBoxSprite> reBoxSprites = [];
    public List<ReMilitarySprite> reMilitarySprites = [];

    protected override void OnCreate()
    {
        // Where two entries share a key, the earlier in the list counts, and one registered by an
        // earlier scene goes before both.
        reEnemyObjs.ForEach(entry => ResourceMananger.AddEnemyObj(entry.DBEnemy, entry.Template));
        reReAudio.ForEach(entry => ResourceMananger.AddAudio(entry.Audio, entry.Clip));
        reUIPanels.ForEach(entry => ResourceMananger.AddPanel(entry.UIPanel, entry.Template));
        reParticles.ForEach(entry => ResourceMananger.AddParticle(entry.ParticleType, entry.Particle));
        reSkillSprite.ForEach(entry => ResourceMananger.AddSkillSprite(entry.SkillType, entry.Sprite));
        reWeaponIcons.ForEach(entry => ResourceMananger.AddWeaponSprite(entry.num, entry.sprite));
        re3DShowWeapons.ForEach(entry => ResourceMananger.Add3DWeapon(entry.num, entry.Template));
        reAvatarSprites.ForEach(entry => ResourceMananger.AddAvatarSprite(entry.num, entry.sprite));
        reBoxSprites.ForEach(entry => ResourceMananger.AddBoxSprite(entry.num, entry.sprite));
        reMilitarySprites.ForEach(entry => ResourceMananger.AddMilitarySprite(entry.num, entry.sprite));
        ResourceMananger.AddLevelPrefab(LevelPrefab);
        // Comes last, when this scene's enemies and other assets can already be looked up.
        ZombiesResourcesPool.Get.Buffer();
    }
}
