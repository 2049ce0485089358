/*
 * Plays one box at a time for OpenAll, which calls Init, waits until openNum reaches ItemNum, and
 * later runs FlyCardsHome. Init resets the shared cards and starts BurstAndDeal, which lays them
 * out face down. From then on the player's presses drive TurnCard, which reveals what was already
 * granted and counts it. An index means the same card in itemPoolList and in dealt.Cards.
 */
namespace Vorlaxe.Game;

// One box, from its rattle to the flight of its cards.
public sealed partial class UIOpenBoxPanel
{
    const float RattleSeconds = 0.7f;
    const float DealDelay = 0.2f;
    const float DealInterval = 0.04f;
    const float FlyInterval = 0.06f;
    const float BurstSeconds = 2;
    const float LidSeconds = 0.45f;
    const int CardsInARow = 4;

    static readonly Vector3 Rattle = new(10, 10, 0);

    public SceneObject BoxItem = null!;
    public UiImage btn_Box = null!;
    public UiImage OpenedBox = null!;
    public Emitter OpenBoxPar = null!;
    public Template ArrivalSparkle = null!;
    public BoxCard[] itemPoolList = [];

    /// <summary>The distance from one card to the next, across and down.</summary>
    public Vector2 CardPitch;

    /// <summary>The boxes with their lids up, by level from 1.</summary>
    public Sprite[] OpenSprites = [];

    /// <summary>The skill card's look, then those of guns by their stars.</summary>
    public CardLook[] Looks = [];

    GrantedBox dealt = null!;
    int ItemNum;
    /// <summary>
    /// Goes up once per turned card; OpenAll moves on only when it equals ItemNum.
    /// </summary>
    int openNum;

    protected override void OnStart()
    {
        foreach (var (index, card) in itemPoolList.Index())
            card.Bg.BindClick(() => TurnCard(index));
    }

    void Init(GrantedBox box)
    {
        dealt = box;
        // The pool must hold at least this many cards, and a level 3 box can deal eight.
        ItemNum = box.Cards.Count;
        openNum = 0;
        // Puts away the whole pool, since the box before may have dealt more cards than this one
        // will.
        foreach (var card in itemPoolList)
            card.PutAway();
        Stage.Fade(1, UndimSeconds);
        Run(BurstAndDeal(box.Level));
    }

    IEnumerable<Wait> BurstAndDeal(int level)
    {
        BoxItem.Active = true;
        btn_Box.Sprite = BoxOpening.SpriteOf(level);
        btn_Box.Transform.Punch(Rattle, seconds: 1, swings: 40);
        BoxItem.Transform.PopIn();
        yield return Wait.Seconds(RattleSeconds);

        PlaySound(DBMusic.BoxOpen);
        BoxItem.Active = false;
        ThrowLidOpen(level);
        OpenBoxPar.Play();
        yield return Wait.Seconds(DealDelay);

        for (var i = 0; i < ItemNum; i++)
        {
            itemPoolList[i].DealTo(CardPos(i));
            yield return Wait.Seconds(DealInterval);
        }
        // Cards can be turned while others are still being dealt. If all are turned by now, the
        // hint stays hidden, as waitToClose may already have put it away.
        text_Hint.Object.Active = openNum < ItemNum;
        BeckonNextCard();
    }

    void ThrowLidOpen(int level)
    {
        OpenedBox.Sprite = OpenSprites.ElementAtOrDefault(level - 1);
        OpenedBox.Alpha = 1;
        OpenedBox.Fade(0, LidSeconds).Eased(Ease.InQuart);
        OpenedBox.Transform.LocalScale = Vector3.One;
        OpenedBox.Transform.ScaleTo(1.25f, LidSeconds).Eased(Ease.OutQuart);
    }

    // One row or two, each centred, with the longer one on top.
    Vector3 CardPos(int index)
    {
        // Seven cards make two rows, four on top and three below. Index 5 then falls in row 1,
        // column 1, which is the middle of three: 0 pitches across and half a pitch below the
        // centre. Index 0 lies 1.5 pitches to the left and half a pitch above.
        var rows = ItemNum > CardsInARow ? 2 : 1;
        var inTopRow = (ItemNum + rows - 1) / rows;
        var (row, column) = Math.DivRem(index, inTopRow);
        var inThisRow = row == 0 ? inTopRow : ItemNum - inTopRow;
        return new Vector3(CardPitch * new Vector2(column - (inThisRow - 1) / 2f, (rows - 1) / 2f - row), 0);
    }

    void TurnCard(int index)
    {
        var card = itemPoolList[index];
        if (!card.CanTurn)
            return;

        var drawn = dealt.Cards[index];
        // Uses the stars that were rolled, not the gun's own, so a four-star gun from a roll of
        // three takes look 3.
        var look = Looks[drawn.Gun is null ? 0 : drawn.Stars];
        // Must come before BeckonNextCard: it sets Drawn, without which this card would still
        // count as turnable and be beckoned again.
        card.Turn(drawn, dealt.Copies, look);
        openNum++;
        BeckonNextCard();
        PlayAt(card, look.Burst);
        PlaySound(look.Sound);
    }

    void BeckonNextCard() => Array.Find(itemPoolList, card => card.CanTurn)?.Beckon(true);

    IEnumerable<Wait> FlyCardsHome()
    {
        foreach (var card in itemPoolList.Take(ItemNum))
        {
            card.FlyHome().Then(() =>
            {
                PlayAt(card, ArrivalSparkle);
                PlaySound(DBMusic.GiftReiceve);
            });
            // Spaces out the starts without waiting for landings. The last card is still in the
            // air when this ends, and the pause in waitToClose covers the rest of its flight.
            yield return Wait.Seconds(FlyInterval);
        }
    }

    void PlayAt(BoxCard card, Template effect) =>
        UIManager.Instance.LoadObjToShow(
            effect.Name, effect, BurstSeconds, Transform, Transform.ToLocal(card.Transform.Position), Vector3.One);
}
