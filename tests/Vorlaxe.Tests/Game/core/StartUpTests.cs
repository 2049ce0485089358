/*
 * Follows the game from the login screen to the lobby and on to the battlefield, and checks the
 * texts shown on the way. TestGame starts at the login screen, while TestGame.InLobby begins one
 * step later. The tests move time on in frames, because the loading bars advance by the frame and
 * a change of scene needs frames to complete. The last two tests go through the languages and
 * check that texts fit and are picked correctly.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public class StartUpTests
{
    [Fact]
    public void The_login_bar_fills_one_percent_a_frame_and_then_the_lobby_opens()
    {
        using var game = new TestGame();
        var login = SceneObject.FindComponent<UILoginPanel>()!;
        // Aligns the count of frames with the bar: 1 and 44 more make 45%, another 54 make 99%,
        // and the next frame opens the lobby.
        game.RunUntil(() => login.text_Num.Text == "1%");
        // Runs on the audio manager rather than on the login panel, so it can finish after the
        // login scene has closed.
        var waiting = AudioMananger.Instance.Run(login.LoadAssets());

        game.RunFrames(44);
        Assert.Equal(("45%", 0.45f), (login.text_Num.Text, login.processBar.Value));
        game.RunFrames(54);
        Assert.Equal((SceneNames.Login, false), (Scenes.CurrentName, waiting.IsDone));
        game.RunFrames(1);
        Assert.Equal(SceneNames.Main, Scenes.CurrentName);
        game.RunUntil(() => waiting.IsDone, 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_loading_screen_opens_the_battlefield_of_the_stage_with_its_layout()
    {
        using var game = TestGame.InLobby();
        var battlefield = SceneNames.Level(ZombiesDataMananger.GetWaveTYpe(12));
        // Puts a bare scene with only the LoadLevel component under the battlefield's name, so the
        // layout is the only child to check.
        game.World.Scenes.Register(new Scene(battlefield, () => new SceneObject("Level").Add<LoadLevel>()));
        var twelve = new Template("Twelve", root => root.Transform.LocalScale = new Vector3(3));
        // 012 would equal 12 as a number, so this shows that the layout is found by its exact
        // name.
        ResourceMananger.AddLevelPrefab([new("012", new Template("Wrong", _ => { })), new("12", twelve)]);

        game.EnterLevel(12);

        Assert.Equal("场景2", Scenes.CurrentName);
        var layout = Assert.Single(SceneObject.Find("Level")!.Transform.Children);
        Assert.StartsWith("Twelve", layout.Object.Name);
        // The template scales itself to 3, and loading has to set this back to 1.
        Assert.Equal(Vector3.One, layout.LocalScale);
        Assert.Equal(game.Clock.Now, MediumManager.Instance._gamestarttime);
    }

    [Fact]
    public void Either_waiting_screen_can_be_skipped()
    {
        using var game = new TestGame();
        var login = SceneObject.FindComponent<UILoginPanel>()!;
        game.RunFrames(5);
        // A percentage of 40 sets the bar to 0.4, since the bar runs from 0 to 1.
        login.SetLoadingPercentage(40);
        Assert.Equal(0.4f, login.processBar.Value);
        // Opens the lobby long before the bar is full. The two frames let the scene change.
        UILoginPanel.NewLoad();
        game.RunFrames(2);
        Assert.Equal(SceneNames.Main, Scenes.CurrentName);

        // The loading screen reads the stage from here, and stage 12 leads to the same battlefield
        // as in the test above.
        MediumManager.Instance.SelectWave = 12;
        UIManager.Instance.LoadScene(SceneNames.Loading);
        game.RunFrames(5);
        UILoadingPanel.LoadSceneImmidently();
        game.RunFrames(2);
        Assert.Equal("场景2", Scenes.CurrentName);
    }

    [Fact]
    public void Every_loading_row_but_the_last_is_a_tip()
    {
        using var game = new TestGame();
        // The tips are drawn at random, so the comparison relies on 300 draws hitting each of them
        // at least once.
        var tips = Enumerable.Range(0, 300).Select(_ => UILoadingPanel.RandomTip()).ToHashSet();
        Assert.Equal(new PanelTexts("Loading").Rows.SkipLast(1).Select(row => row.English).ToHashSet(), tips);
    }

    [Fact]
    public void Every_tip_fits_the_ad_card_and_the_toast_in_every_language()
    {
        foreach (var tag in "en zh-CN zh-TW pt ko ja de fr ru es".Split(' '))
        {
            // The language is set when the game starts, so each one needs a game of its own.
            using var game = TestGame.InLobby(new RunOptions { Language = CultureInfo.GetCultureInfo(tag) });
            UIBase.SetTips(Tip.NoNetwork);
            AssertFits(((UITipsPanel)game.TopPanel!).text_Tips, PanelTexts.Tips);
            AdMediationManager.Instance.ShowVideo();
            var card = game.Services.Ads.Showing!;
            // Covers the fixed texts of the card, hidden ones included. The tip itself changes and
            // is checked row by row below.
            Assert.DoesNotContain(card.Object.GetAllInChildren<UiText>(includeInactive: true), text => text.IsClipped);
            AssertFits(card.text_Tip, new PanelTexts("Loading"));
        }

        // Puts every row into the one text field, not just the row that happens to show. A failure
        // names the text that was clipped or lacks a glyph.
        static void AssertFits(UiText text, PanelTexts rows)
        {
            for (var row = 0; row < rows.Count; row++)
            {
                text.Text = rows[row];
                Assert.False(text.IsClipped || text.HasMissingGlyph, text.Text);
            }
        }
    }

    /// <summary>
    /// For Chinese the script outweighs the region, so zh-Hans-HK is simplified, and TW alone
    /// implies traditional. Portuguese and Spanish ignore the region. An unsupported language and
    /// the empty tag of the invariant culture fall back to English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", LanguageType.Chinese)]
    [InlineData("zh-Hans-HK", LanguageType.Chinese)]
    [InlineData("zh-TW", LanguageType.TChinese)]
    [InlineData("zh-Hant", LanguageType.TChinese)]
    [InlineData("pt-PT", LanguageType.Brazil)]
    [InlineData("es-MX", LanguageType.Spain)]
    [InlineData("ru", LanguageType.Russian)]
    [InlineData("it-IT", LanguageType.English)]
    [InlineData("", LanguageType.English)]
    public void Texts_follow_the_device_language(string tag, LanguageType language)
    {
        using var game = new TestGame(new() { Language = CultureInfo.GetCultureInfo(tag) });
        Assert.Equal(UILoginPanel.Texts.Rows[0].In(language), SceneObject.FindComponent<UILoginPanel>()!.text_Loading.Text);
    }
}
