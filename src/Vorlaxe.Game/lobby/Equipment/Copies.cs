namespace Vorlaxe.Game;

/// <summary>Keeps a list of copies of one object, such as the stars after the first.</summary>
static class Copies
{
    /// <summary>Destroys the copies in the list and makes <paramref name="count"/> new ones.</summary>
    public static void FillWithCopies(this List<SceneObject> copies, SceneObject original, Transform parent, int count)
    {
        foreach (var copy in copies)
        {
            // It lives until the end of the frame, and must not take up room in its row until then.
            copy.Active = false;
            copy.Destroy();
        }
        copies.Clear();
        for (var i = 0; i < count; i++)
            copies.Add(original.Copy(parent));
    }
}
