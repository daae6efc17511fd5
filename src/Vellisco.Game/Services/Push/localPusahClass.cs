namespace Vellisco.Game.Services;

/// <summary>The time of day and the texts of a daily reminder. Nothing schedules one.</summary>
public sealed class localPusahClass : Component
{
    public int Hour { get; set; }

    public int Minute { get; set; }

    public List<string> Texts { get; } = [];
}
