using System.Runtime.CompilerServices;

namespace Vorlaxe.Tests;

/// <summary>From the lobby into a level, and back.</summary>
public sealed class RoundTripTests
{
    [Fact]
    public void A_level_pauses_under_the_settings_and_pays_nothing_when_it_is_quit()
    {
        using var game = TestGame.SettledInLobby();
        EnterFight(game);
        var settings = Pause(game);
        Assert.Equal(0, Time.Scale);
        game.Press(settings.btn_Close);
        Assert.Equal(1, Time.Scale);
        game.RunSeconds(0.2f);

        EventCenter.Broadcast(EventTypeEnum.ShotAwared, 1, true, 500);
        EventCenter.Broadcast(EventTypeEnum.SendCharactorInfo);
        Assert.NotEqual(0, MediumManager.Instance.ZombieMoney);
        game.Press(Pause(game).btn_Setting);
        game.SettleInLobby();

        Assert.Same(game.Lobby, game.TopPanel);
        Assert.Equal((1, 0, 0, 0), (game.Profile.wave, game.Profile.money, game.Profile.Exp, MediumManager.Instance.ZombieMoney));
        Assert.Equal((1, false), (Time.Scale, MediumManager.Instance.isSetting));
    }

    [Fact]
    public void Twenty_rounds_leave_nothing_behind()
    {
        const int rounds = 20;
        using var game = TestGame.SettledInLobby();
        List<WeakReference<SceneObject>> seenEarly = [];
        List<(int Tweens, int Routines)> running = [];

        for (var round = 0; round < rounds; round++)
        {
            // The last rounds' objects may still be named by whatever the next level will overwrite.
            PlayRound(game, round < rounds - 2 ? seenEarly : []);
            running.Add((game.World.TweenCount, game.World.RoutineCount));
        }

        Assert.Equal(running[1], running[^1]);
        GC.Collect();
        Assert.Empty(DestroyedYetHeld(seenEarly));
    }

    static void PlayRound(TestGame game, List<WeakReference<SceneObject>> seen)
    {
        game.Press(game.Lobby.btn_Weapon);
        game.RunSeconds(0.2f);
        game.Press(((UIWeaponPanel)game.TopPanel!).btn_Back);
        game.RunSeconds(0.2f);
        Note(game, seen);

        EnterFight(game);
        game.Press(game.Hud.btn_Fire);
        game.RunSeconds(3);
        Note(game, seen);

        game.ShowResult(stage: 1, fortLeft: 1);
        (game.Profile.money, MediumManager.Instance.BoxNumLevel, MediumManager.Instance.needShowStageReward) = (0, 0, false);
        game.RunSeconds(3.1f);
        Note(game, seen);
        game.PressWhenReady(game.Result.btn_Single);
        if (game.Services.Ads.Showing is not null)
            game.CloseAd();
        game.SettleInLobby();
        game.RunSeconds(6);
    }

    static void EnterFight(TestGame game)
    {
        game.PlayStage(1);
        game.RunUntil(() => Scenes.CurrentName != SceneNames.Loading);
        game.StartFight();
    }

    static UISettingPanel Pause(TestGame game)
    {
        game.PressWhenReady(game.Hud.btn_Pause);
        game.RunSeconds(0.2f);
        return Assert.IsType<UISettingPanel>(game.TopPanel);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Note(TestGame game, List<WeakReference<SceneObject>> seen) => seen.AddRange(game.World.Roots.Select(root => new WeakReference<SceneObject>(root)));

    static List<string> DestroyedYetHeld(List<WeakReference<SceneObject>> seen) =>
        [.. seen.Select(weak => weak.TryGetTarget(out var held) && !held.IsAlive() ? held.Name : null).OfType<string>()];
}
