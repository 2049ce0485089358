/*
 * Builds the two pop-ups of the lobby: the briefing for a chosen stage and the request to rate the
 * game. Both put their component on a new layer, start hidden and fill the component's fields
 * while the children are being made. The briefing's play and back buttons are stored on the main
 * panel instead, next to its own fields.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class MainPanel
{
    const float BandHeight = 480;
    /// <summary>
    /// The common left edge of the stage title and the facts. They are placed by their centres, so
    /// half the width is added: 310 for the title's 620 and 280 for the facts' 560, and both begin
    /// at -116.
    /// </summary>
    const float FactsX = -116;

    static StageBriefing StagePopUp(UIMainPanel panel)
    {
        var briefing = panel.SelectPanel = Layer("SelectPanel").Object.Add<StageBriefing>();
        // Battlefield types count from 1, so type n is found at index n - 1.
        briefing.Battlefields = [.. Enumerable.Range(1, Battlefield.All.Count).Select(BattlefieldPictures.Of)];
        // Built ahead of the tree because image_Play is read from the finished button, which is
        // then placed among the children below.
        panel.btn_Play =
            Button(Tone.Main, Icon(Icons.Play, 48).Tinted(Palette.Text), panel.text_Play = Label(size: 52)).Sized(320, 120).Named("Play");
        panel.image_Play = panel.btn_Play.Image;
        // The shade begins below the top bar and leaves the header uncovered. The star row writes
        // into briefing.Stars, whose length decides how many stars are made, so StageBriefing must
        // come with that array allocated.
        return briefing.Hidden().Holding(
            briefing.Outside = Shade().Fill(0, TopBarHeight, 0, 0).With(shade => shade.Object.Add<SwipeThrough>()),
            panel.btn_Back = BackButton(),
            Stretched(LobbySkin.Band, 0, BandHeight).Along(Spot.Centre).Blocking(),
            Well(712, 408,
                Covering(briefing.image_Place = Picture(null, 0, 0)).Fill(6),
                Stretched(Skin.Fade, 0, 120).Tinted(Palette.Night).Along(Spot.Bottom, 6, 6),
                briefing.text_Place = Label(size: 40, width: 660).Aligned(TextAlign.Left).Outlined().Pin(Spot.BottomLeft, 28, 18),
                Ribbon(Tone.Cannot, briefing.text_Boss = Label(), 152).Scaled(1.3f).At(Spot.TopRight, -112, -44)
                    .Into(out briefing.BossMark)).At(-524, 0),
            briefing.text_Stage = Label(size: 88, width: 620).Aligned(TextAlign.Left).Outlined().At(FactsX + 310, 150),
            Row(4, Enumerable.Range(0, briefing.Stars.Length).Select(i => briefing.Stars[i] = Star(size: 96))).At(700, 140),
            Column(12,
                Fact(Sign(Icons.Clock, 44), out briefing.text_WavesTitle, out briefing.text_Waves),
                Fact(Sign(Icons.Skull, 44), out briefing.text_EnemiesTitle, out briefing.text_Enemies),
                Fact(Icon(Banknotes, 56), out briefing.text_RewardTitle, out briefing.text_Reward)).At(FactsX + 280, -72),
            panel.btn_Play.At(700, -72),
            // The comet runs 25 below its parent, which puts it on the band's lower edge.
            Box("Sweep", 0, 0, panel.SlideParticle = UiEffects.Comet()).At(0, 26 - BandHeight / 2));
    }

    /// <summary>
    /// Title and figure share the tile exactly: the title runs from 92 to 312, and the figure from
    /// 560 - 28 - 220 = 312 to 532. Widening either makes them overlap.
    /// </summary>
    static UiImage Fact(UiImage icon, out UiText title, out UiText figure) => Tile(560, 80,
        icon.At(Spot.Left, 48),
        title = Label(size: 32, width: 220).Aligned(TextAlign.Left).Tinted(Palette.Muted).Pin(Spot.Left, 92),
        figure = Number(size: 42, width: 220).Aligned(TextAlign.Right).Pin(Spot.Right, 28));

    static RateUsDialog RateUs()
    {
        var dialog = Layer("RateUs").Object.Add<RateUsDialog>();
        // The stars shrink by 16 for each step from the middle one: 96, 112, 128, 112, 96. Both
        // dialogs are children of the one hidden layer and are stored separately, so they can be
        // switched in turn.
        return dialog.Hidden().Holding(
            dialog.bgClose = Shade(),
            Dialog("Question", 840, dialog.text_ThanksTitle = Heading(),
                Row(0, Enumerable.Range(0, 5).Select(i => Star(size: 128 - 16 * Math.Abs(i - 2)))),
                dialog.text_DoYouContent = Paragraph(width: 740, height: 72, size: 42),
                Row(24,
                    dialog.LATER = Button(Tone.Plain, dialog.text_Later = Label(size: 38)).Named("Later").OnEscape(),
                    dialog.YES = Button(Tone.Main, dialog.text_Yes = Label(size: 38)).Named("Yes"))).Into(out dialog.PariseConfirmcON),
            Dialog("Thanks", 840, dialog.text_ThanksTitle2 = Heading(),
                dialog.btn_Close = CloseButton(),
                dialog.text_DoYou2 = Paragraph(width: 740, height: 48, size: 36),
                Box("Present", 400, 256,
                    Rays(Palette.Green, 340),
                    Picture(Pictures.Get("Currency/MoneyMedium")).At(0, 16),
                    Number($"+{RateUsDialog.ThankYouMoney}", 56).At(0, -100)),
                dialog.text_DoYou3 = Paragraph(width: 740, height: 76, size: 30).Tinted(Palette.Muted),
                dialog.GIVE = Button(Tone.Main, dialog.text_GiveMark = Label(size: 38)).Named("Rate")).Into(out dialog.PariseCut));
    }
}
