namespace Vellisco.Game.Core;

public delegate void OnPropNumChangedHandle(PropType propType, int propNum);

public delegate void UsePropSuccessHandle(PropType propType);

// Hints, time props, scans, candles and clocks.
public static partial class GameDataManager
{
    private const int MaxProps = 999;

    private static readonly Stored<int> Hints = Stored.Int(PlayerPrefsKey.totalSeekPropertyNumKey);
    private static readonly Stored<int> Timers = Stored.Int(PlayerPrefsKey.totalTimerPropertyNumKey);
    private static readonly Stored<int> Scans = Stored.Int("ScanNum");
    private static readonly Stored<int> Candles = Stored.Int("candleCount");
    private static readonly Stored<int> Clocks = Stored.Int("clockCount");

    /// <summary>Raised by <see cref="GetProperty"/> and <see cref="ConsumeProperty"/> only.</summary>
    public static event OnPropNumChangedHandle? OnPropNumChangedEvent;

    public static event UsePropSuccessHandle? UsePropSuccessEvent;

    // Slots rather than events: a level's top bar takes them over from the last one. Each is given the new count.
    public static Action<int>? OnSeekPropertyNumChanged { get; set; }
    public static Action<int>? OnScanPropertyNumChanged { get; set; }
    public static Action<int>? OnLigfhtPropertyNumChanged { get; set; }
    public static Action<int>? OnClockPropertyNumChanged { get; set; }

    public static int GetTotalPropertyNum(PropType propType) => StockOf(propType).Value;

    public static void SetTotalPropertyNum(PropType propType, int proNum) => StockOf(propType).Value = proNum;

    /// <summary>Gives the player props.</summary>
    public static void GetProperty(PropType propType, int num)
    {
        Gain(StockOf(propType), num);
        OnPropNumChangedEvent?.Invoke(propType, GetTotalPropertyNum(propType));
    }

    public static void ConsumeProperty(PropType propType, int num)
    {
        if (TryAdd(StockOf(propType), -num))
            OnPropNumChangedEvent?.Invoke(propType, GetTotalPropertyNum(propType));
    }

    public static void ExecuteUsePropSuccessEvent(PropType propType) => UsePropSuccessEvent?.Invoke(propType);

    public static int GetTotalSeekPropertyNum() => Hints.Value;

    public static void SetTotalSeekPropertyNum(int num) => Hints.Value = num;

    /// <summary>Gives the player hints.</summary>
    public static void GetSeekProperty(int num)
    {
        Gain(Hints, num);
        OnSeekPropertyNumChanged?.Invoke(Hints.Value);
    }

    /// <summary>Counts as one use in the level's statistics, however many hints it takes.</summary>
    public static void ConsumeSeekProperty(int num)
    {
        if (!TryAdd(Hints, -num))
            return;

        ScenePath.Instance.consumedSeekPropNumPerTemplate++;
        OnSeekPropertyNumChanged?.Invoke(Hints.Value);
    }

    public static int getScanBtnNum() => Scans.Value;

    /// <summary>Gives the player scans.</summary>
    public static void addScanBtnNum(int num) => setScanBtnNum(Sum(Scans.Value, num));

    public static void setScanBtnNum(int num)
    {
        Scans.Value = num;
        OnScanPropertyNumChanged?.Invoke(num);
    }

    public static int getCandleCount() => Candles.Value;

    /// <summary>Adds a signed amount; false, with nothing changed, when the player has too few.</summary>
    public static bool setCandleCount(int add) => TryAdd(Candles, add, OnLigfhtPropertyNumChanged);

    public static int getClockCount() => Clocks.Value;

    /// <inheritdoc cref="setCandleCount"/>
    public static bool setClockCount(int add) => TryAdd(Clocks, add, OnClockPropertyNumChanged);

    private static Stored<int> StockOf(PropType propType) => propType == PropType.Seek ? Hints : Timers;

    private static void Gain(Stored<int> stock, int amount) => stock.Value = Sum(stock.Value, amount, MaxProps);

    private static bool TryAdd(Stored<int> stock, int amount, Action<int>? beforeStoring = null)
    {
        if ((long)stock.Value + amount < 0)
            return false;

        var total = Sum(stock.Value, amount);
        beforeStoring?.Invoke(total);
        stock.Value = total;
        return true;
    }
}
