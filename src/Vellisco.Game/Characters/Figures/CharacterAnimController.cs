namespace Vellisco.Game.Characters;

/// <summary>
/// Plays a character figure's animations, tells the caller when a one-shot one ends, and dresses the figure by putting outfit
/// pictures into single slots of its skin.
/// </summary>
public sealed class CharacterAnimController : SkeletonAnimController
{
    public const string Idle = "daiji";
    public const string Walk = "zou";
    public const string Rest = "xiuxi";
    public const string Expectant = "qidai";
    public const string Happy = "gaoxing";
    public const string Sad = "sangqi";
    public const string Sigh = "tanqi";
    public const string Vanish = "xiaoshi";
    public const string Appear = "xiaoshi2";
    public const string Greet = "dazhaohu";
    public const string Talk = "shuohua";
    public const string WalkAway = "zou-bei";

    /// <summary>What each one-shot animation calls when it ends; each is called once.</summary>
    private readonly Dictionary<string, Action?> callbacks = [];

    public bool isInit { get; private set; }

    /// <summary>The figure of a role, 1 to 3.</summary>
    public static string SkeletonPath(int roleID) => $"Characters/role{roleID}";

    /// <summary>A role's figure, standing on the node's pivot, idling once it starts.</summary>
    public static Node Figure(string name, int roleID, Place place) =>
        new(name, place) { new Skeleton(SkeletonData.Require(SkeletonPath(roleID))), new CharacterAnimController() };

    /// <summary>Once: listens to the figure and starts it idling.</summary>
    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        ListenForCompletion();
        DoIdle();
    }

    public void DoIdle() => DoAnimation(Idle, true);

    public void DoDaZhaoHu() => DoAnimation(Greet, false);

    public void DoGaoXing(Action? callback) => Play(Happy, false, callback);

    /// <summary>Loops, so the callback is kept but never called.</summary>
    public void DoQiDai(Action? callback) => Play(Expectant, true, callback);

    public void DoSangQi(Action? callback) => Play(Sad, false, callback);

    public void DoShuoHua() => DoAnimation(Talk, false);

    public void DoTanQi(Action? callback) => Play(Sigh, false, callback);

    public void DoXiaoShi(Action? callback) => Play(Vanish, false, callback);

    public void DoXiaoshi2(Action? callback) => Play(Appear, false, callback);

    public void DoXiuxi() => DoAnimation(Rest, true);

    public void DoZou() => DoAnimation(Walk, true);

    public void DoZouBei() => DoAnimation(WalkAway, true);

    /// <summary>A mission's own animation, looped.</summary>
    public void DoAnimationByName(string name) => DoAnimation(name, true);

    /// <summary>Puts on an outfit, piece by piece as its pictures arrive.</summary>
    public void ChangeSkin(string roleID, string name)
    {
        if (name == "")
            return;

        SkinDataMgr.Instance.ChangeSpriteByImgName(int.TryParse(roleID, out var id) ? id : 0, name, ChangeSkinBySprite);
    }

    /// <summary>Puts on what the role wears at each position; a position with nothing worn keeps the figure's own look.</summary>
    public void WearCurrentOutfits(int roleID)
    {
        foreach (var position in ArmoireManager.Positions)
            ChangeSkin($"{roleID}", ArmoireDataManager.getCurrentSkin("role" + roleID, position));
    }

    /// <summary>Swaps one piece: the slot's own attachment shows the picture, at the picture's size, centred on the slot's frame.</summary>
    public void ChangeSkinBySprite(SkinData skinData, Picture picture)
    {
        if (!mySkg.SetSlotPicture(skinData.slotKey, picture))
            Log.Warning($"The figure '{mySkg.Data}' has no slot '{Log.Excerpt(skinData.slotKey)}' for '{Log.Excerpt(skinData.imgName)}'.");
    }

    /// <summary>Back to the set-up pose, with the current animation applied again.</summary>
    public void ResetSkin() => mySkg.SetToSetupPose();

    protected override void OnStart() => Init();

    protected override void AnimComplete(TrackEntry entry)
    {
        base.AnimComplete(entry);
        if (entry.Loop)
            return;

        switch (entry.Name)
        {
            case Greet or Talk:
                DoIdle();
                break;
            case Happy or Expectant or Sad or Sigh or Vanish or Appear:
                if (callbacks.Remove(entry.Name, out var callback))
                    callback?.Invoke();
                break;
        }
    }

    private void Play(string name, bool loop, Action? callback)
    {
        callbacks[name] = callback;
        DoAnimation(name, loop);
    }
}
