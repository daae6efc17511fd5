namespace Vellisco.Game.House;

// When coins are due, and where they lie.
public sealed partial class CoinProduceMgr
{
    /// <summary>Whether coins are due; their number is then in <see cref="currenProduceCount"/>.</summary>
    public bool CheckProduceTime()
    {
        var now = Clock.Now;
        if (CurrenCoinCount >= ProduceLimit)
        {
            // While the garden is full the clock starts again, so the next coin comes a whole interval after a collection.
            SetPushWait(0);
            MoveClockTo(now);
            return false;
        }

        var last = ParseStamp(produceLasttime) ?? now;
        var elapsed = (int)(now - last).TotalSeconds;
        lastOneSeconds = elapsed;
        SetPushWait(produceInternal * (ProduceLimit - Settings.GetInt(LyingKey)) - elapsed);
        if (elapsed < produceInternal)
            return false;

        currenProduceCount = elapsed / produceInternal;
        Log.Info("currenProduceCount: " + currenProduceCount);
        if (CurrenCoinCount + currenProduceCount < ProduceLimit)
        {
            // The part of an interval that has passed counts towards the next coin.
            MoveClockTo(last.AddSeconds(currenProduceCount * produceInternal));
        }
        else
        {
            currenProduceCount = ProduceLimit - CurrenCoinCount;
            MoveClockTo(now);
        }

        return true;
    }

    private static void SetPushWait(float seconds) => PushManager.instance?.actualWaitTimer = seconds;

    private void MoveClockTo(DateTime moment)
    {
        produceLasttime = Stamp(moment);
        Settings.SetString(LastTimeKey, produceLasttime);
    }

    private void InstantiateCoin(int count, int beeCount)
    {
        if (count <= 0)
            return;

        var drawn = new List<int>();
        for (var i = 0; i < count; i++)
        {
            if (allCoinIndexes.Count == 0)
            {
                Log.Error("The garden has no free coin spot left.");
                break;
            }

            var position = Chance.Range(0, allCoinIndexes.Count);
            drawn.Add(allCoinIndexes[position]);
            allCoinIndexes.RemoveAt(position);
        }

        foreach (var (i, spot) in drawn.Index())
        {
            var coin = new Coin();
            (coinParent ?? Node).Add(coin.Node);
            coin.Init(delayProduce, produceLevel, currenProduceCoinValue, spot, useWater, i < beeCount);
            currenCoins[spot] = coin;
        }
    }
}
