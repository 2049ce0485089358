namespace Vorlaxe.Game;

/// <summary>A country and what its ad views earn.</summary>
[Serializable]
public sealed class CountryData : DesignRow
{
    public int ID;

    /// <summary>US dollars for a thousand views.</summary>
    public float CPM0;

    public string country_code = "";
    public string upper_country_code = "";
}
