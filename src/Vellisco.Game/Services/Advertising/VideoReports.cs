namespace Vellisco.Game.Services;

/// <summary>Who is told that the player has asked for a video.</summary>
public enum VideoReports
{
    /// <summary>Analytics get "reward_request", and the attribution service its event and milestones.</summary>
    All,

    /// <summary>Just "reward_request".</summary>
    RequestOnly,

    None,
}
