namespace Vellisco.Game.Characters;

/// <summary>Where a character stands. Missions name their places with these numbers.</summary>
public enum CharacterPosType
{
    GardenMiddle = 0,
    GardenLeft = 1,
    GardenRight = 2,
    FirstFloor = 3,
    SecondFloor = 4,
    ThirdFloor = 5,
    Roof = 6,
    None = 7,
}

public enum CharacterState
{
    None = 0,
    GetMission = 1,
    BeginMission = 2,
    DoMission = 3,
    Idle = 4,
    BeginMove = 5,
    Moving = 6,
    Rest = 7,
    Travel = 8,
}

public enum CharacterFavorabilityState
{
    None = 0,
    Resident = 1,
    Non_Resident = 2,
}
