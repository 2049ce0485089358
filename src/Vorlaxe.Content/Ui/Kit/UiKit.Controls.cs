namespace Vorlaxe.Content;

public static partial class UiKit
{
    const float ButtonPadding = 20;
    const float ButtonGap = 10;
    const float ButtonLift = 3;
    const float ButtonFontSize = 38;

    // Room for one line at any size, or for two at the smallest: long translations shrink first and then wrap.
    const float ButtonTextHeight = 54;

    /// <summary>A button whose content stands in a row on its face. With no content it gets an empty label.</summary>
    public static UiButton Button(Tone tone, params Component[] content)
    {
        var face = Stretched(Skin.Button(tone), 288, 88, content.Length > 0 ? content : [Label(size: ButtonFontSize)]).Named("Button");
        var row = face.Transform.Children.Select(child => child.Object.GetOrAdd<UiRect>()).Where(item => !item.IgnoresLayout).ToList();
        var besideText = row.Where(item => item.Get<UiText>() is null).Sum(item => item.Width + ButtonGap);
        foreach (var item in row)
        {
            item.Object.GetAllInChildren<UiGraphic>(includeInactive: true).ForEach(graphic => Lettered(graphic, tone));
            if (item.Get<UiText>() is not { } text)
                continue;

            // The text follows the button's width, whatever size the button is given later.
            text.Wrap = true;
            item.SetAnchors(Spot.Left.Fraction(), Spot.Right.Fraction(), Spot.Centre.Fraction());
            item.ExtraSize = new Vector2(-2 * ButtonPadding - besideText, MathF.Max(ButtonTextHeight, text.FontSize));
        }
        face.Object.Add(new UiStack { Gap = ButtonGap, Lift = ButtonLift }).Arrange();
        return face.AsButton();
    }

    public static UiButton Button(Tone tone, string text) => Button(tone, Label(text, ButtonFontSize));

    /// <summary>A wide button with what it does on the left and what it takes or pays, money unless told otherwise, on the right.</summary>
    public static UiButton PriceButton(Tone tone, float width, float height, out UiText action, out UiText price, Sprite? currency = null)
    {
        var figureWidth = width * 0.25f;
        var pill = PricePill(figureWidth, height - 32, out price, currency);
        return Stretched(Skin.Button(tone), width, height,
            action = Lettered(Label(size: 36), tone).Fill(16, 8, figureWidth + 84, 8 + 2 * ButtonLift).With(text => text.Wrap = true),
            pill.Pin(Spot.Right, 14, ButtonLift)).Named("Button").AsButton();
    }

    /// <summary>The recess in a button's face that holds its price.</summary>
    public static UiStack PricePill(float figureWidth, float height, out UiText price, Sprite? currency = null) =>
        Row(6, Icon(currency ?? Banknotes, 44), price = Number(size: 36, width: figureWidth)).Sized(figureWidth + 64, height).On(Skin.Well);

    /// <summary>A square button with one of the white <see cref="Icons"/>.</summary>
    public static UiButton IconButton(Sprite sign, Tone tone = Tone.Plain, float size = 80) =>
        SignButton(Skin.Button(tone), sign, tone, size);

    public static UiButton RoundButton(Sprite sign, Tone tone = Tone.Plain, float size = 96) =>
        SignButton(Skin.RoundButton(tone), sign, tone, size);

    /// <summary>Sits in the heading band of a dialog or window.</summary>
    public static UiButton CloseButton() => IconButton(Icons.Close, Tone.Cannot, 64).Pin(Spot.TopRight, 20, 20).OnEscape();

    /// <summary>Sits at the top left of a page.</summary>
    public static UiButton BackButton() => IconButton(Icons.Back, size: 72).Wide(120).Pin(Spot.TopLeft, 32, 16).OnEscape();

    /// <summary>An unseen area that takes presses.</summary>
    public static UiButton PressArea(string name, float width, float height, params IEnumerable<Component> children) =>
        Box(name, width, height, children).AsButton();

    /// <summary>Game code selects it by giving its image <see cref="Skin.TabOn"/>, or by showing a child that has that sprite.</summary>
    public static UiButton Tab(UiText label, bool selected = false, float width = 280) =>
        Stretched(selected ? Skin.TabOn : Skin.TabOff, width, 72, label.Fill(16, 8, 16, 10).With(text => text.Wrap = true))
            .Named("Tab").AsButton();

    /// <summary>A tick box that flips by itself.</summary>
    public static UiToggle Toggle(bool on = false) =>
        Well(64, 64, Icon(Icons.Check, 52).Named("Tick").Tinted(Palette.Green).Into(out SceneObject tick)).Named("TickBox").AsButton()
            .Running(new UiToggle { Mark = tick, IsOn = on });

    /// <summary>A bar that shows a value from 0 to 1. Its fill is the child "Fill".</summary>
    public static UiSlider Bar(Tone tone, float width, float height = 28, float value = 0)
    {
        var bar = BareBar(tone, width, height, value);
        bar.Object.Add(new UiImage { Sprite = Skin.BarTrack });
        return bar;
    }

    /// <summary>A bar without a track, to lie over another: the trailing and leading halves of a health bar.</summary>
    public static UiSlider BareBar(Tone tone, float width, float height = 28, float value = 0)
    {
        var fill = Stretched(Skin.BarFill(tone), 0, 0).Named("Fill").Fill(3).Filled(UiFill.Right);
        return Piece("Bar", new UiSlider { FillImage = fill, Value = value }, width, height).Holding(fill);
    }

    /// <summary>A bar with a knob, which the player drags.</summary>
    public static UiSlider Slider(float width, float value = 0)
    {
        var fill = Stretched(Skin.BarFill(Tone.Main), 0, 0).Named("Fill").Fill(3).Filled(UiFill.Right);
        var knob = Picture(Skin.SliderKnob).Named("Knob").Blocking();
        var slider = Piece("Slider", new UiSlider { FillImage = fill, Handle = knob.Rect }, width, 64)
            .Holding(Stretched(Skin.BarTrack, 0, 24, fill).Along(Spot.Centre), knob);
        slider.Object.Add<UiSliderGrip>();
        slider.Value = value;
        return slider;
    }

    static UiButton SignButton(Sprite face, Sprite sign, Tone tone, float size) =>
        Stretched(face, size, size, Lettered(Sign(sign, size * 0.62f), tone).At(0, ButtonLift)).Named(sign.Name + "Button").AsButton();
}
