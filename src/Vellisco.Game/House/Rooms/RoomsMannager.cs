namespace Vellisco.Game.House;

/// <summary>The rooms' lock states: 0 locked, 1 waiting, 2 ready to open with its animation, 3 open. "room1" is always open.</summary>
public sealed class RoomsMannager : Component
{
    public const int Locked = 0;
    public const int Waiting = 1;
    public const int Ready = 2;
    public const int Open = 3;

    public static RoomsMannager? Instance { get => field.OrNull(); private set; }

    /// <summary>2 while the decoration catalogue is open, else 1.</summary>
    public int listType { get; set; } = 1;

    /// <summary>The room covers, "room1" to "room3".</summary>
    public List<SetRoomItem> SetRoomItemList { get; } = [];

    public static int GetRoomLockState(string roomName) => Settings.GetInt(StateKey(roomName));

    public static void UpdateRoomLockState(string roomName, int unLockState)
    {
        if (!DecorateDataManager.IsHouseRoom(roomName))
            return;

        Settings.SetInt(StateKey(roomName), unLockState);
    }

    /// <summary>Whether the room takes taps on its furniture.</summary>
    public static bool IsOpen(string roomName) =>
        roomName == "room1" || ScenePath.Instance.isFullUnlock || GetRoomLockState(roomName) is Ready or Open;

    /// <summary>Rooms waiting to be opened become ready.</summary>
    public static void UnLockRooms()
    {
        var count = MyDataSourceMgr.Exists ? MyDataSourceMgr.Instance.roomUnLockFactor.Count : 0;
        for (var i = 1; i <= count; i++)
        {
            var room = "room" + i;
            if (GetRoomLockState(room) == Waiting)
                UpdateRoomLockState(room, Ready);
        }
    }

    public void init() => UnLockRooms();

    public void closeRoomAnim(int roomIndex)
    {
        if (roomIndex >= 0 && roomIndex < SetRoomItemList.Count)
            SetRoomItemList[roomIndex].CloseAnim();
    }

    protected override void OnCreate() => Instance = this;

    private static string StateKey(string roomName) => "room_lock_state_" + roomName;
}
