/*
 * Draws the pictures of the skills, avatars, boxes and ranks at one size and checks that each is
 * present, plausibly filled and unlike the others.
 */
namespace Vorlaxe.Tests;

public class SharedPictureTests
{
    const int Side = 32;

    [Fact]
    public void Every_skill_avatar_box_and_rank_has_a_picture_of_its_own()
    {
        using var game = TestGame.InLobby();
        Sprite?[] sprites =
        [
            .. Enum.GetValues<SkillType>().Select(ResourceMananger.GetSkillSprite),
            .. Enumerable.Range(0, 15).Select(ResourceMananger.GetAvatarSprite),
            .. Enumerable.Range(0, 3).Select(ResourceMananger.GetBoxSprite),
            .. Enumerable.Range(0, 10).Select(ResourceMananger.GetMilitarySprite),
        ];

        Assert.DoesNotContain(null, sprites);
        var pixels = sprites.Select(sprite => sprite!.Rasterise(Side, Side)).ToList();
        // Rasterise yields four bytes a pixel with alpha last. Of the 1024 pixels, 256 to 1023
        // must be fully opaque, which rules out both a nearly empty picture and a solid square.
        Assert.All(
            pixels, rgba => Assert.InRange(rgba.Chunk(4).Count(pixel => pixel[3] == byte.MaxValue), Side * Side / 4, Side * Side - 1));
        Assert.Distinct(pixels.Select(Convert.ToBase64String));
    }
}
