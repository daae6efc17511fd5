namespace Vellisco.Game.House;

// The sign: the level, the bar towards the next one, and the glowing sign while the next level is within reach.
public sealed partial class GardenMr
{
    /// <summary>How far the stars have come from this level's need towards the next one's.</summary>
    public void GardenLevelProssInit()
    {
        if (!CurrencyMgr.Exists)
            Log.Error("CurrencyMgr.instance  is null-----    ");

        var level = GameDataManager.getGardenLevel();
        float stars = Wallet.getStar();
        float now = Wallet.getLevelUpNeedStar(level);
        float next = Wallet.getLevelUpNeedStar(level + 1);
        progress = Maths.Clamp01(level == 0 ? stars / next : (stars - now) / (next - now));
    }

    public void setProgressImg()
    {
        huapaiSpain.Active = false;
        (huapaiObj.Active, gardenProssImg.Node.Active) = (true, true);
        gardenProssImg.FillTo(progress, 0).OnComplete(SetHuapaiState);
    }

    public void SetHuapaiState()
    {
        if (!Wallet.canUprageGardaen(1))
        {
            // Short of the first level, nothing of the sign shows.
            (gardenLevelText.Node.Active, huapaiObj.Active, gardenProssImg.Node.Active) = (false, false, false);
            return;
        }

        (gardenLevelText.Node.Active, huapaiObj.Active) = (true, true);
        var isReady = progress >= 1;
        if (!isReady)
            SetLevelTextAnimState(false);
        huapaiSpain.Active = isReady;
        if (isReady)
            SetLevelTextAnimState(true);
        (huapaiObj.Active, gardenProssImg.Node.Active) = (!isReady, !isReady);
    }

    /// <summary>The sign's tap is taken: a second one waits until this one has been dealt with.</summary>
    public void TakeSignTap() => gardenUpingFlag = false;
}
