/*
 * Takes a box from the pool of inactive children, dresses it as a weapon or skill box, and sends
 * it on a delayed jump while a coroutine spins it. When the jump ends, Collect hides the box,
 * which also returns it to the pool, and broadcasts the id and kind.
 */
namespace Vorlaxe.Game;

/// <summary>Shows the boxes that enemies drop in hero mode and carries them to the player. Its inactive children are free boxes.</summary>
public sealed class HeroWeaponManager : Component
{
    public const string SkillHalo = "光圈";
    public const string WeaponHalo = "光圈蓝";

    const float JumpHeight = 10;

    static readonly Vector3 scalebig = new(3);
    /// <summary>
    /// Added once a frame, so a full turn takes 120 frames.
    /// </summary>
    static readonly Vector3 rotate = new(0, -3, 0);
    static readonly Vector3 BelowTheEye = new(0, -20, 0);

    public SceneObject BoxItem = null!;
    public Material Green_Mat = null!;
    public Material Blue_Mat = null!;

    /// <summary>The halo of the box that was shown last.</summary>
    Emitter? par;

    public void CreateBox(Vector3 startPos, bool weapon, Vector3 lastPos, int id)
    {
        var box = Transform.Children.FirstOrDefault(child => !child.Object.Active) ?? BoxItem.Copy(Transform).Transform;
        // A reused box may have been of the other kind and was left turned and moved, so its
        // material and whole pose are set again.
        box.Children[0].Object.Require<MeshRenderer>().Material = weapon ? Blue_Mat : Green_Mat;
        box.Position = startPos;
        box.LocalScale = scalebig;
        box.LocalRotation = BoxItem.Transform.LocalRotation;
        box.Object.Active = true;
        PlaySound(DBMusic.GetBox);
        par = box.Require(weapon ? WeaponHalo : SkillHalo).Object.Require<Emitter>();
        par.Play();
        Run(ItemRotate(box), nameof(ItemRotate));
        box.Jump(lastPos + BelowTheEye, JumpHeight, 1, 0.5f).Eased(Ease.Linear).Delayed(1).Then(() => Collect(box, id, weapon));
    }

    void Collect(Transform box, int id, bool weapon)
    {
        PlaySound(DBMusic.Select);
        par?.Stop();
        box.Object.Active = false;
        EventCenter.Broadcast(EventTypeEnum.HeroGetInfoMove, id, weapon);
        Stop(nameof(ItemRotate));
    }

    static IEnumerable<Wait> ItemRotate(Transform box)
    {
        // Has no end of its own; Collect stops it by the name given to Run.
        while (true)
        {
            box.LocalAngles += rotate;
            yield return Wait.Frame;
        }
    }
}
