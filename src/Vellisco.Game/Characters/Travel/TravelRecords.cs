namespace Vellisco.Game.Characters;

/// <summary>A food of the travel panel: it brings companions along and makes the trip longer or shorter.</summary>
public sealed class FoodItemData
{
    /// <summary>From 1, its place in the table.</summary>
    public int itemID;

    /// <summary>Key of its name.</summary>
    public string itemName = "";

    /// <summary>The roles that come along.</summary>
    public int[] travelRole = [];

    /// <summary>The trip's length step: each step is half an hour more or less than three hours.</summary>
    public int itemDistance;

    /// <summary>How an empty food is had again: 1 for coins, 2 for a video.</summary>
    public int itemType;

    public int itemPrice;

    /// <summary>Key of its description.</summary>
    public string itemInfo = "";

    public int itemNum;

    public int itemLock;

    public FoodItemData Copy() => (FoodItemData)MemberwiseClone();
}

/// <summary>A postcard: it fixes the direction of the trip.</summary>
public sealed class PostcardItemData
{
    /// <summary>11 to 14.</summary>
    public int cardID;

    /// <summary>Already in the player's language.</summary>
    public string cardName = "";

    public string itemInfo = "";

    public int cardNum;

    /// <summary>1 to 4.</summary>
    public int itemDirection;

    public int itemLock;

    public PostcardItemData Copy() => (PostcardItemData)MemberwiseClone();
}

/// <summary>One row of a role's drop table, as it stands in the table.</summary>
public sealed class TravelRewardData
{
    /// <summary>Levels separated by "|".</summary>
    public string dropLevel = "";

    /// <summary>One group of bag numbers for each level, separated by ",", the numbers of a group by "|".</summary>
    public string dropID = "";
}

/// <summary>What a collected trip drew: one bag for each travelling role that has a drop table.</summary>
public sealed class TravelRewardInfo
{
    public int[] roleID = [];

    public int[] rewardID = [];

    /// <summary>Favour for each role; a trip gives none.</summary>
    public int favorability;
}

/// <summary>A travel chapter's rule, or a collected trip described the same way.</summary>
public sealed class TravelGamePassData
{
    public int distance;

    public int[] roleID = [];

    public int direction;
}
