using System.Globalization;

namespace Vellisco.Game.Story;

// An adventure level keeps each element as it was left: one text per element in the stored settings, fields between bars.
public sealed partial class InteractItem
{
    /// <summary>The kind of story level whose elements are kept between visits.</summary>
    public const int KeptType = 1;

    private const float StripSpeed = 200;

    private static bool Keeps => Level.gameType == KeptType;

    private string RecordKey => ScenePath.Instance.templateName + Node.Name;

    /// <summary>Stores the element as it is now; without <paramref name="recordPos"/> its place is left out.</summary>
    public void record(bool recordPos)
    {
        if (!canrecord || !Keeps)
            return;

        var position = Node.AnchoredPosition;
        var holder = Node.Parent?.Name is { } parent && parent.Contains('_', StringComparison.Ordinal) ? parent : "";
        string[] fields =
        [
            recordPos ? $"{Number(position.X)},{Number(position.Y)}" : "",
            IsAnim ? "" : image?.Picture?.Name ?? "",
            Flag(Node.Active),
            Flag(functionOpen),
            Flag(canInteract),
            Flag(TakesTaps),
            holder,
            delayFunc ? "delay" : "",
            collect ? "collect" : "",
            Delaycollect ? "Delaycollect" : "",
            Whole(currentState),
            Whole(eventIndex),
            Whole(PlaySoundIndex),
            Flag(ObjectHasItem),
            Whole(animIndex),
            string.Join(",", usedItem),
            currentHoldObj,
            Whole(currentValue),
        ];
        Settings.SetString(RecordKey, string.Join("|", fields));
    }

    /// <summary>Puts the element back as it was stored; a text of fewer than six fields restores nothing.</summary>
    public void DeRecord()
    {
        if (!Keeps)
            return;

        var fields = Settings.GetString(RecordKey).Split('|');
        if (fields.Length < 6)
            return;

        if (fields.Length > 6 && fields[6].Length > 0 && fields[6].Split('_') is [_, var owner, ..]
            && Level.templateBgRT.Find(owner + "/" + fields[6]) is { } holder)
        {
            Node.SetParent(holder, keepOnScreen: true);
        }

        if (fields[0].Split(',') is [var x, var y, ..] && TryNumber(x, out var px) && TryNumber(y, out var py))
            Node.AnchoredPosition = new(px, py);
        if (fields[1].Length > 0)
            ChangeToTargetPic(fields[1]);
        if (fields.Length > 10 && int.TryParse(fields[10], out var savedState))
            currentState = savedState;
        if (fields.Length > 11 && int.TryParse(fields[11], out var savedIndex))
            eventIndex = savedIndex;
        if (fields.Length > 12 && int.TryParse(fields[12], out var savedSound))
            PlaySoundIndex = savedSound;

        Node.Active = fields[2] == "true";
        functionOpen = fields[3] == "true";
        canInteract = fields[4] == "true";
        SetTakesTaps(fields[5] == "true");

        if (fields.Length > 8 && (fields[7] == "delay" || fields[8] == "collect"))
        {
            currentState = maxState - 1;
            ChangePicFunc();
            BecomeCollectableAgain();
        }

        if (fields.Length > 9 && fields[9] == "Delaycollect")
        {
            currentState = maxState;
            ChangePicFunc();
            currentState = maxState - 1;
            BecomeCollectableAgain();
        }

        if (fields.Length > 13)
            ObjectHasItem = fields[13] == "true";
        if (fields.Length > 14 && int.TryParse(fields[14], out var savedAnim))
            RestoreAnimation(savedAnim);
        if (fields.Length > 15 && fields[15].Length > 0)
            usedItem.AddRange(fields[15].Split(','));
        if (fields.Length > 16 && fields[16].Length > 0)
            currentHoldObj = fields[16];
        if (fields.Length > 17 && int.TryParse(fields[17], out var savedValue))
            currentValue = savedValue;
    }

    public void ClearRecord()
    {
        if (Keeps)
            Settings.SetString(RecordKey, "");
    }

    /// <summary>Moves the element to the top of the picture, over everything else.</summary>
    public void SetOriginParent() => Node.SetParent(Level.templateBgRT, keepOnScreen: true);

    /// <summary>Clips an element to a window as high as itself and as wide as the picture, or as its record says.</summary>
    public void createMask()
    {
        if (!needMask || Node.Parent is not { } parent)
            return;

        var maskWidth = parentMaskWidth > 0 ? parentMaskWidth : Level.templateBgRT.Width;
        var mask = new Node(Node.Name + "Mask", Place.BottomLeft(maskWidth, Node.Height)) { new RectMask() };
        parent.Add(mask);
        mask.LocalPosition = Node.LocalPosition;
        mask.SendToBack();
        Node.SetParent(mask, keepOnScreen: true);
    }

    /// <summary>An endless strip is two halves side by side; this makes the second.</summary>
    public void ScrollMakeCopy()
    {
        if (!scroll || Node.Parent is not { } parent)
            return;

        // The copy takes the element's place among its siblings, which puts the element just after it.
        var twin = Node.Clone(parent);
        twin.Name = Node.Name;
        twin.SiblingIndex = Node.SiblingIndex;
        twin.UniformScale = 1;
        width = Node.Width;
        checkPos = Node.AnchoredPosition.X - width;
        twin.LocalPosition = Node.LocalPosition + new Vector2(width, 0);
        var partner = twin.Require<InteractItem>();
        (partner.scroll, partner.copy, partner.width, partner.checkPos) = (true, Node, width, checkPos);
        for (var i = 0; i < Math.Min(twin.Children.Count, Node.Children.Count); i++)
        {
            if (twin.Children[i].Get<InteractItem>() is { } child && Node.Children[i].Get<InteractItem>() is { } original)
                child.Init(original.myinfo);
        }

        copy = twin;
    }

    /// <summary>Starts the elements that run by themselves.</summary>
    public void DoAutoMove()
    {
        originAncoredPos = Node.AnchoredPosition - (Level.templateAreaRT.Size / 2);
        if ((interactType == InteractType.auto && Node.Active) || interactType == InteractType.autoWhenDisable)
        {
            eventIndex = 0;
            setStateInfo();
        }
    }

    protected override void OnUpdate()
    {
        if (!scroll)
            return;

        var x = Node.AnchoredPosition.X - (StripSpeed * Time.Delta);
        if (x < checkPos)
            x += 2 * width;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
    }

    private void BecomeCollectableAgain()
    {
        if (!needCollect)
            return;

        actType = 1;
        setInteractType(1);
        setClickEventType([15]);
        eventIndex = 0;
        After(0.1f, SetOriginParent);
    }

    private void RestoreAnimation(int saved)
    {
        animIndex = saved;
        if (animations.Length == 0 || mySkg is null)
            return;

        if (animIndex > 0)
        {
            animIndex = Math.Min(animIndex, animations.Length - 1);
            mySkg.Play(animations[animIndex], animloops[animIndex]);
        }
        else if (Node.Active)
        {
            // From here on its one-shot animations move the script on, also for a skeleton that was not made to; one that was
            // already answers them, and a second handler would run two steps per animation.
            Log.Info("gameObject: " + Node.Name);
            mySkg.Play(animations[0], animloops[0]);
            AnswerCompletions();
        }
    }

    private Ending SelfRecord()
    {
        canrecord = true;
        record(true);
        canrecord = false;
        return Ending.Continues;
    }

    private Ending TargetRecord()
    {
        foreach (var target in Targets.Concat(ItemsNamed(nextShowItems)))
        {
            target.canrecord = true;
            target.record(true);
            target.canrecord = false;
        }

        return Ending.Continues;
    }

    private Ending NextShowItemRecord()
    {
        foreach (var target in ItemsNamed(nextShowItems))
        {
            target.canrecord = true;
            target.record(true);
            target.canrecord = false;
        }

        return Ending.Continues;
    }

    private static string Flag(bool on) => on ? "true" : "false";

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest text that reads back as the same number, so that a restored element stands exactly where it was.</summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
