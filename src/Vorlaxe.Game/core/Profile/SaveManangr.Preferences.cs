using System.Buffers.Binary;

namespace Vorlaxe.Game;

// Switches that are kept outside the profile, a file to each.
public sealed partial class SaveManangr
{
    const int LastBeginnersStage = 4;

    public void SetSaveParise(string names, int boolOrFalse)
    {
        var stored = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(stored, boolOrFalse);
        Archive.Save(PreferenceFile(names), stored);
    }

    /// <summary>Whether a switch is 1 for a player past the first stages. One that was never set is set to the given value first.</summary>
    public bool GetSaveParise(string names, int boolOrFalse)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(Archive.Read(PreferenceFile(names)), out var value))
            SetSaveParise(names, value = boolOrFalse);
        return value == 1 && m_playerInfo.wave > LastBeginnersStage;
    }

    static string PreferenceFile(string name) => $"Preference-{Uri.EscapeDataString(name)}";
}
