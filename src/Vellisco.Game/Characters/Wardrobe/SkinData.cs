namespace Vellisco.Game.Characters;

/// <summary>One outfit picture, and the slot of a figure whose attachment it replaces.</summary>
public sealed class SkinData
{
    public int ID;
    public string slotKey = "";

    /// <summary>The picture's file name without extension.</summary>
    public string imgName = "";
}

/// <summary>An outfit: the pictures that it puts on, in order.</summary>
public sealed class SkinInfo
{
    public string name = "";
    public List<SkinData> SkinConfIDs = [];
}
