/*
 * Gives the human enemies their cries by passing vowels through a few base throats. Table holds
 * the cries with ids of their own, and NumberedClips derives an attack and a death from each entry
 * of Numbered. Both go through Cry, which runs the recipe for the length asked but makes the clip
 * longer, so a row of 1 s gives a clip of 1.4 s. Swiping and Falling add a body movement to a
 * finished voice, and BeastVoices uses these three helpers too.
 */
using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Synth;
using static Vorlaxe.Content.Vowel;

namespace Vorlaxe.Content;

/// <summary>The voices of the enemies that were people once.</summary>
static class ZombieVoices
{
    /// <summary>
    /// The throats must stay above Numbered. Static fields are set in the order they are written,
    /// and a throat placed below it would still have its default value when the array is filled.
    /// </summary>
    static readonly Throat Gaunt = new(Pitch: 128, Size: 1, Rasp: 0.7f, Breath: 0.55f);
    static readonly Throat Stocky = new(Pitch: 84, Size: 1.18f, Rasp: 0.8f, Breath: 0.3f, Gurgle: 0.15f);
    /// <summary>
    /// The numbered voices raise this one to 470 and a death in Table lowers it to 250, so a change
    /// of Size or Rasp here is heard across that whole range.
    /// </summary>
    static readonly Throat Shrieker = new(Pitch: 370, Size: 0.78f, Rasp: 0.55f, Breath: 0.6f);
    static readonly Throat Helmeted = new(Pitch: 100, Size: 1.3f, Rasp: 0.5f, Breath: 0.2f);
    /// <summary>
    /// Gurgle is at 1 here, and the wandering moan lowers it to 0.6 on a copy so that its vowels
    /// stay clear.
    /// </summary>
    static readonly Throat Bloated = new(Pitch: 76, Size: 1.25f, Rasp: 0.6f, Breath: 0.35f, Gurgle: 1);
    static readonly Throat Brute = new(Pitch: 58, Size: 1.5f, Rasp: 0.95f, Breath: 0.35f);
    /// <summary>
    /// A low pitch in a small throat with much breath, which makes a rattle and not the deep voice
    /// of Brute, whose pitch is nearly the same.
    /// </summary>
    static readonly Throat Crawler = new(Pitch: 52, Size: 0.9f, Rasp: 1, Breath: 0.9f, Gurgle: 0.4f);

    // The numbered voices in the order of their ids; each attacks and dies on its own vowels.
    static readonly (Throat Throat, float Seconds, Vowel[] Vowels)[] Numbered =
    [
        (Gaunt, 0.7f, [Er, Ah, Ah, Uh]),
        (Gaunt with { Pitch = 152, Breath = 0.8f }, 0.6f, [Eh, Aa, Ah]),
        (Gaunt with { Pitch = 112, Gurgle = 0.4f }, 0.8f, [Oo, Ah, Er]),
        (Gaunt with { Pitch = 175, Size = 0.9f }, 0.55f, [Ee, Aa, Er]),
        (Stocky, 0.75f, [Oo, Oh, Ah, Uh]),
        (Stocky with { Pitch = 96, Rasp = 1 }, 0.65f, [Er, Uh, Er]),
        (Stocky with { Pitch = 72, Gurgle = 0.5f }, 0.9f, [Uh, Ah, Oh, Oo]),
        (Shrieker, 0.7f, [Ee, Aa, Ah]),
        (Shrieker with { Pitch = 470, Breath = 0.9f }, 0.6f, [Eh, Ee, Aa]),
        (Helmeted, 0.5f, [Oo, Uh, Oo]),
        (Helmeted with { Pitch = 82, Rasp = 0.8f }, 0.62f, [Oh, Er, Oo]),
        (Bloated, 0.85f, [Oo, Er, Ah, Oh]),
        (Brute, 1, [Er, Ah, Ah, Oh]),
        (Brute with { Pitch = 47, Size = 1.65f }, 1.15f, [Oo, Oh, Ah, Uh]),
    ];

    /// <summary>
    /// Where a second voice follows a first, it starts at 0.25 s and is shortened by as much, so it
    /// still ends with the row: in 0.8 s a yelp of 0.22 s, then a snarl of 0.55 s. The shriek
    /// shortened by 0.3 s leaves that time to its echo in the same way.
    /// </summary>
    public static SoundTable Table => new()
    {
        Cry(DBMusic.attack_a, 0.65f, seconds => Swiping(Gaunt.Snarl(seconds, Er, Aa, Ah))),
        Cry(DBMusic.attack2_a, 0.72f, seconds => Swiping(Stocky.Snarl(seconds, Uh, Ah, Er))),
        Cry(DBMusic.attack3_a, 0.58f, seconds => Swiping((Gaunt with { Pitch = 190, Rasp = 1 }).Snarl(seconds, Eh, Aa, Uh))),
        Cry(DBMusic.attack_01a, 0.8f, seconds => Together(Stocky.Yelp(0.22f, Uh, Er), Gaunt.Snarl(seconds - 0.25f, Oh, Ah).At(0.25f))),
        Cry(DBMusic.paxingAttack_a, 0.8f, seconds => Together(Crawler.Snarl(seconds, Ee, Aa, Er), Scrape(0.4f, [900, 600]).Gain(0.3f))),
        Cry(DBMusic.dunpiaAttack_a, 0.7f, _ => Together(Swiping(Helmeted.Yelp(0.35f, Uh, Oh)), Clang(0.4f, 420).Gain(0.6f).At(0.3f))),
        Cry(DBMusic.dunxia_a, 0.9f, _ => Together(Stocky.Perish(0.6f, Uh, Oo), Footfall(85).At(0.4f), Rustle(0.5f).Gain(0.25f))),

        Cry(DBMusic.chusheng_a, 1.5f, seconds => Stocky.Moan(seconds, Oo, Oh, Uh, Oo)),
        Cry(DBMusic.chusheng_1a, 1.35f, seconds => (Gaunt with { Gurgle = 0.5f }).Moan(seconds, Er, Ah, Eh, Er)),
        Cry(DBMusic.chusheengJiao_a, 1.4f, seconds => Shrieker.Snarl(seconds - 0.3f, Eh, Aa, Ah, Ah).Echo(0.15f, 0.3f)),
        Cry(DBMusic.wander, 1.8f, seconds => (Bloated with { Gurgle = 0.6f }).Moan(seconds, Oo, Uh, Er, Oh, Oo)),

        Cry(DBMusic.die_a, 1.1f, seconds => Falling(Gaunt.Perish(seconds, Aa, Ah, Uh, Oo))),
        Cry(DBMusic.die2_a, 1.05f, seconds => Falling(Crawler.Perish(seconds, Aa, Er, Oo))),
        Cry(DBMusic.zombiesDie1_a, 1, seconds => Falling((Gaunt with { Gurgle = 0.6f }).Perish(seconds, Ah, Er, Oo))),
        Cry(DBMusic.zombiesDie2_a, 1.2f, seconds => Falling(Stocky.Perish(seconds, Ah, Oh, Oo))),
        Cry(DBMusic.zombiesDie3_a, 0.85f, seconds => Falling((Shrieker with { Pitch = 250 }).Perish(seconds, Ee, Aa, Uh))),
        Cry(DBMusic.zombiesDie4_a, 1.15f, seconds =>
            Falling(Together(Gaunt.Yelp(0.2f, Aa), Stocky.Perish(seconds - 0.25f, Er, Oh).At(0.25f)))),
        Cry(DBMusic.zombiesDie5_a, 0.95f, seconds => Falling((Stocky with { Pitch = 104, Breath = 1 }).Perish(seconds, Eh, Uh, Er))),
        Cry(DBMusic.DuyeguairenDie_a, 1.5f, seconds => Together(Bloated.Perish(seconds, Ah, Er, Oo), Splat(0.7f, 650).Gain(0.7f).At(0.7f))),

        Cry(DBMusic.rage_a, 1.5f, seconds => (Stocky with { Pitch = 110 }).Roar(seconds, Er, Ah, Aa, Ah), Loudness.Beast),
        Cry(DBMusic.jifenjurenattack_a, 1.2f, seconds => Swiping(Brute.Roar(seconds, Oo, Ah, Uh)), Loudness.Beast),
    };

    /// <summary>
    /// The index is added to the first attack id and the first death id, so the ids must be
    /// consecutive in DBMusic, and moving an entry gives its voice to another enemy. A death lasts
    /// 1.5 times the attack and drops the first vowel for a closing Oo: 0.7 s of Er, Ah, Ah, Uh
    /// dies in 1.05 s on Ah, Ah, Uh, Oo. The clips are made again each time the sequence is
    /// enumerated.
    /// </summary>
    public static IEnumerable<SoundClip> NumberedClips => Numbered.SelectMany((voice, index) => new[]
    {
        Cry(DBMusic.m100001_a + index, voice.Seconds, seconds => voice.Throat.Snarl(seconds, voice.Vowels)),
        Cry(DBMusic.m100001_d + index, voice.Seconds * 1.5f, seconds => Falling(voice.Throat.Perish(seconds, [.. voice.Vowels[1..], Oo]))),
    });

    /// <summary>
    /// A voice out of doors. The clip is longer than the cry: enemies play at pitches down to 0.78, yet a sound is taken away
    /// after its clip's own length.
    /// </summary>
    public static SoundClip Cry(DBMusic id, float seconds, Func<float, Signal> recipe, float loudness = Loudness.Voice) =>
        Mastering.OneShot(id.ToString(), seconds * 1.3f + 0.1f, loudness, () => recipe(seconds).Space(0.6f, 0.2f));

    /// <summary>
    /// The arm swings halfway through the voice: for 0.65 s the whoosh runs from 0.325 to 0.575 s.
    /// With a voice shorter than 0.5 s it outlasts the cry, which the longer clip of Cry allows
    /// for.
    /// </summary>
    public static Signal Swiping(Signal voice) => Together(voice, Whoosh(0.25f, [500, 2200, 700]).Gain(0.35f).At(voice.Seconds * 0.5f));

    /// <summary>
    /// The body lands at three quarters of the voice, at 0.825 s of a 1.1 s death, so the last
    /// breath is still heard over it.
    /// </summary>
    public static Signal Falling(Signal voice) => Together(voice, Footfall(88).Gain(0.45f).At(voice.Seconds * 0.75f));
}
