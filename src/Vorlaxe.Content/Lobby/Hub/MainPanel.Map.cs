/*
 * Builds the stage map: backdrop, route, stops, page arrows and the effects for changing mode. Map
 * takes the geometry from MapRoute, makes the travelled legs first, then hands one to each
 * MissionItem that Stop creates, and finally stacks everything in one layer. The travelled legs
 * lie in the same layer as the plain ones, at the same places, so showing or hiding a travelled
 * leg changes how that stretch of road looks.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class MainPanel
{
    const float StopSize = 136;
    const float ArrowX = 704;

    static UiRect Map(UIMainPanel panel)
    {
        panel.bg_Sprite = [.. Enumerable.Range(1, Battlefield.All.Count).Select(BattlefieldPictures.BackdropOf)];
        // The list must be made at once. The stops keep references to these objects and the route
        // layer takes them in below, while a lazy query would build a fresh set of roads each time
        // it was read.
        var roads = Enumerable.Range(0, MapRoute.Legs).Select(leg => MapRoute.Leg(leg, travelled: true)).ToList();
        // Stop i gets the leg that leads to it. Nine stops use legs 0 to 8, named Stop1 to Stop9.
        panel.ItemList = [.. MapRoute.Stops.Select((place, i) => Stop(roads[i].Object).Named($"Stop{i + 1}").InProportion(place))];
        panel.ItemList[0].image_Status.Holding(Guide(panel));
        // Leg 9 runs off the page and belongs to no stop, so no MissionItem holds it and it is
        // hidden here.
        roads[^1].Hidden();
        panel.RouteMiddle = MapRoute.Middle;

        return Layer("Map",
            Covering(panel.bgImage = Stretched(panel.bg_Sprite[0], 0, 0).Tinted(Color.Hex(0xC8C8D4))),
            Stretched(Skin.Vignette, 0, 0).Tinted(Palette.Night).Fill(),
            UiEffects.Fog().At(0, -200).Hidden().Into(out panel.FrogParticle),
            panel.Route = Layer("Route", Enumerable.Range(0, MapRoute.Legs).Select(leg => MapRoute.Leg(leg, travelled: false)))
                .Holding(roads),
            Layer("Stops", panel.ItemList),
            panel.black_Image = Flat(Palette.Night).Named("PageCover").Fill(),
            panel.SwitchModeParticle1 = UiEffects.Pop(Palette.Red),
            panel.SwitchModeParticle2 = UiEffects.Pop(Palette.Red),
            panel.btn_Left = RoundButton(Icons.Left, size: 88).Named("PreviousPage").InProportion(new Vector2(-ArrowX, 0)),
            panel.btn_Right = RoundButton(Icons.Right, size: 88).Named("NextPage").InProportion(new Vector2(ArrowX, 0)));
    }

    static MissionItem Stop(SceneObject travelledRoad)
    {
        // The item is created with its sprites before its children, because image_Status below
        // starts out with sprite_Select. Both reward buttons sit at the same spot above the stop
        // and start hidden, so they would cover each other if shown together.
        var item = PressArea("Stop", StopSize, StopSize).Object.Add(new MissionItem
        {
            sprite_Unlock = Pictures.Get("Map/Cleared"),
            sprite_Select = Pictures.Get("Map/Next"),
            sprite_3S = Pictures.Get("Map/Perfect"),
            TravelledRoad = travelledRoad,
        });
        return item.Holding(
            item.image_Mask = Stretched(LobbySkin.Halo, 250, 250).Named("Highlight").At(0, 2),
            Picture(Pictures.Get("Map/HeroWings"), 204, 102).At(0, 8).Hidden().Into(out item.heroBgGo),
            Icon(Pictures.Get("Map/Locked"), StopSize * 0.84f),
            Icon(Pictures.Get("Map/HeroLocked"), StopSize * 0.84f).Hidden().Into(out item.heroLock),
            item.image_Status = Icon(item.sprite_Select, StopSize).Named("Status"),
            Icon(Pictures.Get("Map/Boss"), 72).At(58, -18).Into(out item.BossMark),
            Row(0, item.text_Mission = Label(size: 26, width: 190)).Padded(18, 2).On(LobbySkin.NamePlate).At(0, -76),
            Box("Spool", 0, 0,
                item.SPool[0] = Star(size: 48).Turned(14).At(-44, 58),
                item.SPool[1] = Star(size: 56).At(0, 70),
                item.SPool[2] = Star(size: 48).Turned(-14).At(44, 58)).Into(out item.SpoolObj),
            item.btn_Get3SReward = RewardButton("MoneyReward", Tone.Can, Icon(Banknotes, 44), item.text_Money = Number(size: 28)),
            item.btn_ShowAd = RewardButton("GoldVideo", Tone.Info,
                Sign(Icons.Video, 32), Icon(GoldCoin, 34), item.text_Gold = Number(size: 28)));
    }

    static UiButton RewardButton(string name, Tone tone, params Component[] content)
    {
        // The streak's centre travels from -71.8 to 58.6, which stays within the button's half
        // width of 78.
        var shine = Stretched(LobbySkin.Shine, 44, 46).At(0, 2);
        shine.Object.Add(
            new ShineSweep { FromX = -71.8f, ToX = 58.6f, Brightest = 0.5f, Delay = 0.6f, Seconds = 0.6f, FadeOutSeconds = 0.1f });
        return Stretched(Skin.Button(tone), 156, 56, Row(4, content).At(0, 3), shine).Named(name).At(0, 126).Hidden().AsButton();
    }

    /// <summary>It sits on the first stop's open face, and so goes with it when the page is turned.</summary>
    static UiRect Guide(UIMainPanel panel) => Box("Guide", 0, 0,
        Picture(Pictures.Get("Map/Pointer"), 60, 70).At(0, 88).Pulsing(0.12f),
        Bubble(panel.text_Guide = Label(size: 28, width: 220)).At(-48, 148)).Hidden().Into(out panel._guide_tran);
}
