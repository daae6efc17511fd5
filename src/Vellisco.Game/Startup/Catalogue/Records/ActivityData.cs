namespace Vellisco.Game.Startup;

/// <summary>An event of the calendar. The members are named as in the server's event files.</summary>
public class ActivityData
{
    /// <summary>The first day.</summary>
    public string opentime = "";

    /// <summary>The last day.</summary>
    public string closetime = "";

    /// <summary>The address of the event's own table.</summary>
    public string activityjson = "";

    public string descrption = "";
}
