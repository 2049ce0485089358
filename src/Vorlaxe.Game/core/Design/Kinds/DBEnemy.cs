namespace Vorlaxe.Game;

/// <summary>The enemy kinds. The value is the kind's id in the enemy table, the wave file and the asset registry.</summary>
public enum DBEnemy
{
    // Walkers
    Shambler = 100001,
    Drifter = 100002,
    Roadworker = 100003,
    Widow = 100004,
    Hound = 100005,
    Bloater = 100006,
    Spitter = 100007,
    Hurler = 100008,
    Mender = 100009,
    Revenant = 100010,
    Shardback = 100011,
    Torcher = 100012,
    Splitter = 100013,
    Trooper = 100014,

    // Armed
    Doorman = 100021,
    Wrecker = 100022,
    Enforcer = 100023,
    Headsman = 100024,
    Butcher = 100025,
    Convict = 100026,

    // Beasts
    Spider = 100031,
    Snapper = 100033,
    Hellhound = 100034,
    Mauler = 100035,
    Venomfang = 100036,

    // Summoned only
    Burrower = 100032,
    Gnasher = 100049,
    Spiderling = 100050,

    // Flyers
    Bat = 100055,
    Cinderfly = 100056,
    Stinger = 100057,

    // Bosses
    Ogre = 100061,
    Alpha = 100062,
    Broodmother = 100063,
    Gravecaller = 100064,
    Ironback = 100065,
    Colossus = 100066,
    Infernal = 100067,
}
