using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The two ways in which the lobby hands over the box that a level paid.</summary>
static class WonBoxPanels
{
    const float ButtonWidth = 296;
    const float ButtonX = 160;

    public static Template IntoSlot { get; } = new(nameof(UIGetBoxPanel), root =>
    {
        var panel = root.Add<UIGetBoxPanel>();
        Panel(root,
            panel.Stage = Layer("Stage",
                Shade(0.8f),
                Radiance(Palette.Amber, 1100),
                Banner(1100, 112, panel.text_Title = Label(size: 64, width: 900).Outlined()).At(0, 340)).AsGroup(),
            panel.newlight = Glow(Palette.Text, 1100).Faded(0),
            panel.Burst = UiEffects.Fanfare(),
            panel.Box = Picture(null, 576, 512).Named("Box"));
    });

    public static Template SlotsFull { get; } = new(nameof(UIGetNullBoxPanel), root =>
    {
        var panel = root.Add<UIGetNullBoxPanel>();
        Panel(root,
            Shade(),
            Dialog("Bg", 1040, panel.text_Title = Heading(),
                Box("Display", 400, 320,
                    Radiance(Palette.Amber, 520), panel.image_Box = Picture(null, 400, 356), UiEffects.Glitter(420, 280, rate: 5)),
                panel.text_Content = Paragraph(width: 900, height: 96, size: 34),
                Box("Buttons", 960, 120,
                    panel.btn_Yes = TallButton(Tone.Can, ButtonWidth, panel.text_Yes = Label(size: 30),
                        Amount(GoldCoin, panel.text_Money = Number())).At(-ButtonX, 0),
                    panel.btn_Video = TallButton(Tone.Info, ButtonWidth, panel.text_Open = Label(size: 30), Sign(Icons.Video, 52)).Hidden(),
                    panel.btn_No = Button(Tone.Plain, panel.text_No = Label(size: 36)).Sized(ButtonWidth, 120).At(ButtonX, 0))));
    });
}
