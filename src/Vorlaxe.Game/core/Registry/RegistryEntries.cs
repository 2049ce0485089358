namespace Vorlaxe.Game;

/// <summary>An enemy's model.</summary>
public sealed record ReEnemyObj(DBEnemy DBEnemy, Template Template);

/// <summary>The clip of a sound id.</summary>
public sealed record ReAudio(DBMusic Audio, SoundClip Clip);

/// <summary>The template of a panel kind.</summary>
public sealed record ReUIPanel(UIPanelType UIPanel, Template Template);

/// <summary>A level layout, under its stage number as decimal text.</summary>
public sealed record LevelPrefabObj(string Level, Template LevelPrefab);

/// <summary>An interface effect.</summary>
public sealed record ReParticle(GameEnum.ParticleType ParticleType, Template Particle);

/// <summary>A skill's icon.</summary>
public sealed record ReSkillSprite(SkillType SkillType, Sprite Sprite);

/// <summary>A gun's icon, under its id less one.</summary>
public sealed record ReWeaponIcon(int num, Sprite sprite);

/// <summary>A gun's showcase model, under its id less one.</summary>
public sealed record Re3DShowWeapon(int num, Template Template);

/// <summary>An avatar picture.</summary>
public sealed record ReAvatarSprite(int num, Sprite sprite);

/// <summary>A reward box's picture, under its level less one.</summary>
public sealed record ReBoxSprite(int num, Sprite sprite);

/// <summary>A rank badge, 0 to 9.</summary>
public sealed record ReMilitarySprite(int num, Sprite sprite);
