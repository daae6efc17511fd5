namespace Vellisco.Game.Home;

// The wardrobe's price tip, opened through the home screen like the furniture's.
public sealed partial class HomeController
{
    /// <param name="btnFlag">1 offers the unlock button, 0 the way to the garden's coins.</param>
    /// <param name="isUnLock">The player can pay the coins now.</param>
    public void OpenCoinUnLockTip(armoireItemInfo info, ArmoireListItemCell itemCell, int btnFlag, bool isUnLock, ArmoireUI armoireUI)
    {
        Director.newNewYearMode = false;
        armoireUI.OpenUnlockTip(info, itemCell, btnFlag, isUnLock);
    }
}
