/*
 * Plays effects over cells whose state has already changed. Halves and bursts come from pools that
 * start with the scene's own objects and grow by a copy when all are busy, so several merges can
 * overlap. The hint looks for one mergeable pair and loops a hand between its cells until
 * something calls for it to be hidden.
 */
namespace Vorlaxe.Game;

// The show around merging: the two halves that clap together, and the hand that hints at a pair.
public sealed partial class UIEquipmentPanel
{
    const float HalvesApart = 100;
    const float PartSeconds = 0.1f;
    const float JoinSeconds = 0.05f;
    const int HintedCells = 12;
    const float HintSeconds = 1;

    /// <summary>Its two children are the left and the right half.</summary>
    public SceneObject blendItem = null!;

    public Emitter particleBlend = null!;
    public SceneObject firstTutorialHand = null!;

    readonly List<SceneObject> blendItemPool = [];
    readonly List<Emitter> particleBlendPool = [];
    Tween? tween;

    public void HideTutorial()
    {
        tween?.Cancel();
        firstTutorialHand.Active = false;
    }

    /// <summary>
    /// Queues both slides at once: the second is delayed by the length of the first, so the half
    /// moves out for 0.1 s and back for 0.05 s. The returned tween is the second, so a follow-up
    /// runs when the halves meet.
    /// </summary>
    static Tween PartAndJoin(Transform half, Sprite? icon, float x)
    {
        half.Object.Require<UiImage>().Sprite = icon;
        half.LocalPosition = Vector3.Zero;
        half.SlideX(x, PartSeconds).Eased(Ease.OutQuart);
        return half.SlideX(0, JoinSeconds).Delayed(PartSeconds).Eased(Ease.InQuart);
    }

    void PlayBlendAnimation(Vector3 position, Sprite? iconL, Sprite? iconR, InventoryItem target)
    {
        var halves = blendItemPool.Find(pooled => !pooled.Active);
        if (halves is null)
            blendItemPool.Add(halves = blendItem.Copy(blendItem.Transform.Parent));

        // The target already shows its new star, so it stays out of sight until the halves have
        // met.
        target.HideThis();
        halves.Active = true;
        halves.Transform.Position = position;
        PartAndJoin(halves.Transform.Children[0], iconL, -HalvesApart);
        // Both halves take equally long, so the follow-up hangs on the right one only.
        // Deactivating the halves also returns them to the pool.
        PartAndJoin(halves.Transform.Children[1], iconR, HalvesApart).Then(() =>
        {
            ShowBlendEffect(position);
            target.ShowThis();
            halves.Active = false;
        });
    }

    void ShowBlendEffect(Vector3 position)
    {
        var burst = particleBlendPool.Find(pooled => !pooled.IsPlaying);
        if (burst is null)
            particleBlendPool.Add(burst = particleBlend.Object.Copy(particleBlend.Transform.Parent).Require<Emitter>());
        burst.Transform.Position = position;
        burst.Play();
    }

    void ShowTutorial()
    {
        var items = allInventories.Take(HintedCells).Where(cell => cell.HoldsItem).Select(cell => cell.inventoryItem).ToList();
        // Pairs each item with the later ones only, so no pair is tried twice, and the hand moves
        // from the later item to the earlier.
        var pairs = items.SelectMany((item, i) => items.Skip(i + 1).Where(item.CanMergeWith).Select(later => (From: later, To: item)));
        // Without a pair the default tuple holds two nulls, which fails the pattern.
        if (pairs.FirstOrDefault() is not ({ } from, { } to))
        {
            Log.Info("背包中没有可以合成的装备！");
            return;
        }
        // A second tween would replace the only reference to the looping one, and HideTutorial
        // could no longer cancel it.
        if (firstTutorialHand.Active)
            return;

        var hand = firstTutorialHand.Transform;
        firstTutorialHand.Active = true;
        var posStart = from.Transform.Position;
        var posEnd = to.Transform.Position;
        hand.Position = posStart;
        tween = hand.Slide(hand.Parent!.ToLocal(posEnd), HintSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
    }
}
