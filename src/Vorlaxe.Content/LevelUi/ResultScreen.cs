/*
 * Builds the result screen, either as a scene of its own or as a template for rehearsal, and both
 * go through Build, so they share one layout. Build creates the UIBalancePanel with its medal
 * pictures, then nests the widgets and stores in it those that change: Honours supplies the stars,
 * medal and lights, and Tally the sums. The sums start at 0 and the medal without a picture.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The scene after a level: the medal on the left, the tally on the right, and the two ways to collect.</summary>
static class ResultScreen
{
    const float TallyWidth = 800;
    const float TallyX = 368;
    const float CollectWidth = 388;
    /// <summary>
    /// (800 - 388) / 2 = 206 puts the buttons at 162 and 574. Together they span -32 to 768, the
    /// same as the tally, with a gap of 24 between them.
    /// </summary>
    const float CollectOffset = (TallyWidth - CollectWidth) / 2;
    const float CollectY = -416;

    /// <summary>
    /// The wave is looked up when the recipe runs, so it is the one selected at that time. If no
    /// data is found for it, battlefield 1 is used.
    /// </summary>
    public static readonly Scene Scene = new(SceneNames.Balance,
        () => Build(NewCanvas().Transform, ZombiesDataMananger.GetWaveData(MediumManager.Instance.SelectWave)?.WaveType ?? 1));

    /// <summary>The screen that follows a level on this battlefield, to rehearse while the level loads.</summary>
    public static Template After(int waveType) => new(SceneNames.Balance, root =>
    {
        // Build leaves the medal empty, so the loop below adds all three pictures, and the
        // rehearsal includes whichever one the result will need.
        Build(root.Transform, waveType);
        foreach (var medal in new[] { Medals.Bronze, Medals.Silver, Medals.Gold })
            Picture(medal).Transform.SetParent(root.Transform, keepWorld: false);
    });

    static void Build(Transform canvas, int waveType)
    {
        var root = new SceneObject(nameof(UIPanelType.UIBalancePanel), canvas);
        // The colours in the field names match the medals' ribbons: green on bronze, blue on
        // silver and purple on gold.
        var panel = root.Add(new UIBalancePanel { sprite_Green = Medals.Bronze, sprite_Blue = Medals.Silver, sprite_Purple = Medals.Gold });
        // The backdrop comes first and the black JumpImage last, so the screen starts covered.
        Panel(root,
            Covering(Stretched(BattlefieldPictures.BackdropOf(waveType), 0, 0).Tinted(Color.Hex(0x8A8A98))),
            Stretched(Skin.Vignette, 0, 0).Tinted(Palette.Night).Fill(),
            Honours(panel).Scaled(1.1f).At(-448, -72),
            Banner(1800, 128, panel.text_Mission = Label(size: 76, width: 1200).Outlined(4)).At(0, 416).Into(out panel.Title),
            Tally(panel).At(TallyX, 8),
            panel.btn_Single = Collect(Tone.Main, panel.text_SingleCollet = Label(size: 34), panel.text_SingleReward = Label("0", 48, 200))
                .At(TallyX - CollectOffset, CollectY),
            panel.btn_Double = Collect(Tone.Info, panel.text_DoubleCollet = Label(size: 34), panel.text_DoubleReward = Label("0", 48, 200))
                .At(TallyX + CollectOffset, CollectY).Holding(
                    panel.image_Video = Sign(Icons.Video, 56).At(Spot.Left, 48, 3),
                    Ribbon(Tone.Cannot, panel.text_Double = Label(), 88).Scaled(1.2f).At(Spot.TopRight, -32, 4)),
            panel.btn_BuyItem = IconButton(Icons.Cart).At(TallyX + TallyWidth / 2 + 64, CollectY),
            panel.DropMoneyPar = HudArt.Particles(HudArt.CoinShower).At(Spot.Top, 0, 80),
            panel.JumpImage = Flat(Color.Black).Fill());
    }

    static UiRect Honours(UIBalancePanel panel)
    {
        // MostStars sets the length of both the array and the row. The array must come first,
        // since each lit star is stored by index as the row is made. The lit stars start hidden
        // over the empty ones.
        panel.SPool = new SceneObject[LevelResult.MostStars];
        return Box("Honours", 600, 640,
            Layer("Defeat", Glow(Palette.Red.WithAlpha(0.45f), 720).At(0, 70), Icon(Pictures.Get("Level/BrokenShield"), 460).At(0, 70))
                .Into(out panel.Defeat),
            Rays(Palette.Amber.WithAlpha(0.55f), 960).At(0, 40).Into(out panel.RotateLightPar),
            Layer("Light", Glow(Palette.Gold.WithAlpha(0.5f), 640).At(0, 40), Sparkle(72).At(-232, 168),
                Sparkle(48).At(240, 220), Sparkle(56).At(256, -80))
                .Into(out panel.LightRayPar),
            panel.image_Medal = Picture(null, 400, 460).At(0, 90).Shining(),
            Row(8, Enumerable.Range(0, panel.SPool.Length)
                .Select(i => Star(false, 136).Holding(Star(true, 136).Hidden().Into(out panel.SPool[i]))))
                .At(0, -232));
    }

    static UiImage Tally(UIBalancePanel panel) => Dialog("Tally", TallyWidth, panel.text_Rewards = Heading(),
        Line(Icons.Skull, panel.text_ZombieKill = Label(), panel.text_Killed = Number("0", 44)),
        Line(Icons.Aim, panel.text_HeadKill = Label(), panel.text_Head = Number("0", 44)),
        Line(Icons.Trophy, panel.text_MissionReward = Label(), panel.text_Reward = Number("0", 44)),
        Well(TallyWidth - 80, 104,
            panel.text_Total = Label(size: 44, width: 340).Aligned(TextAlign.Left).Tinted(Palette.Amber).Pin(Spot.Left, 32),
            Amount(Banknotes, panel.text_TotalMoney = Number("0", 60, 240).Tinted(Palette.Gold)).Pin(Spot.Right, 28)));

    /// <summary>
    /// The font size is set on the label that the panel already holds, so the three lines agree
    /// without each caller repeating it.
    /// </summary>
    static UiImage Line(Sprite sign, UiText label, UiText sum) => Tile(TallyWidth - 80, 88,
        Sign(sign).Tinted(Palette.Muted).Pin(Spot.Left, 24),
        label.With(_ => label.FontSize = 36).Sized(360, 48).Aligned(TextAlign.Left).Pin(Spot.Left, 96),
        Amount(Banknotes, sum).Pin(Spot.Right, 28));

    /// <summary>
    /// A caption 200 wide, centred in 388, begins at 94, which keeps it clear of the video sign,
    /// whose right edge is at 76.
    /// </summary>
    static UiButton Collect(Tone tone, UiText label, UiText sum) =>
        Button(tone, Column(-4, label.Wide(200), Amount(Banknotes, sum))).Sized(CollectWidth, 136);
}
