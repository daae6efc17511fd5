namespace Vellisco.Game.House;

/// <summary>The garden's sign as something to tap: it raises the garden when the stars allow, else says how many are missing.</summary>
public sealed class HuaPaiElements : BaseElements
{
    public override void OpenUIDialog()
    {
        if (GardenMr.Instance is not { gardenUpingFlag: true, SignShown: true } garden)
            return;

        garden.TakeSignTap();
        if (!CurrencyMgr.instance.canUprageGardaen(garden.gardenLevel + 1))
            garden.OnUpgradeGardenClick();
        else
            garden.ResetScaleAndPos(garden.OnUpgradeGardenClick);
    }

    protected override void OnStart() => GardenClickManager.Instance?.allClickableObjs.Add(Node);
}
