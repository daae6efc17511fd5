/*
 * Carries the settings of one level element as plain data, with no logic or checks of its own.
 * PuzzleLevelController finds a record by element name in the template's FileItemInfoDic, may
 * switch off show or raycastEnable for an element already collected, and then hands it to
 * InteractItem.Init. The record is changed in place, so whoever reads it later from the same
 * dictionary sees the change. Texts start as non-null strings, and switches start off unless a
 * default here says otherwise.
 */
namespace Vellisco.Game.Story;

/// <summary>What an element of a story level is and does, as its level file says.</summary>
public sealed class fileItemInfo
{
    /// <summary>
    /// Stays false unless set, and the controller then makes the element's node inactive. It is
    /// also set to false for a collected element of an adventure level, before Init runs.
    /// </summary>
    public bool show { get; set; }
    public bool collect { get; set; }
    public string connectItems { get; set; } = "";
    public int maxStep { get; set; }
    public string nextHideItem { get; set; } = "";
    public int interactType { get; set; }
    public string dragDest { get; set; } = "";
    public List<int> InteractEventType { get; set; } = [];
    public string finshPickupPic { get; set; } = "";
    public bool canInteract { get; set; }
    public string DoTargetIndex { get; set; } = "";
    public string targetChangeIndex { get; set; } = "";
    public bool isChild { get; set; }
    /// <summary>
    /// Switched off for a collected element outside adventure levels, where show is left alone so
    /// that the element can remain in the picture.
    /// </summary>
    public bool raycastEnable { get; set; }
    public bool needScroll { get; set; }
    public bool needMask { get; set; }
    public string soundPlayIndex { get; set; } = "0";
    public Vector2 moveDelta { get; set; }
    public string targetShakeIndexes { get; set; } = "";
    public string groupIndex { get; set; } = "";
    public string switches { get; set; } = "";
    public bool isSwitch { get; set; }
    /// <summary>
    /// Starts at -1 because 0 would already be a valid position in a list.
    /// </summary>
    public int DragTargetPosIndex { get; set; } = -1;
    public string nextShowItems { get; set; } = "";
    public float waitTime { get; set; }
    public bool functionOpen { get; set; }
    public bool ObjectHasItem { get; set; }
    public string lastTarget { get; set; } = "";
    /// <summary>
    /// On by default, so it has to be set to false to turn it off.
    /// </summary>
    public bool canRecord { get; set; } = true;
    public int lastPosOnIndex { get; set; } = -1;
    public float scaleTimer { get; set; } = 0.5f;
    public float scaleAmount { get; set; } = 1.6f;
    public string animDataAsset { get; set; } = "";
    public string animations { get; set; } = "";
    public string animloops { get; set; } = "";
    public Vector2 MoveTargetPos { get; set; }
    public float moveTimer { get; set; } = 1;
    public int selfValue { get; set; }
    public int currentValue { get; set; }
    public string checkValue { get; set; } = "";
    public int setAnimIndex { get; set; }
    public string holdingObjTarget { get; set; } = "";
    public string changeHoldObj { get; set; } = "";
    public string currentHoldObj { get; set; } = "";
    public bool playAnimAuto { get; set; } = true;
    public string lastDragTarget { get; set; } = "";
    public string checkAlphabet { get; set; } = "";
    public int currentState { get; set; }
    public string fomulas { get; set; } = "";
    public string fomulaItem { get; set; } = "";
    public int fomulaNeedStep { get; set; }
    public string fomulaManager { get; set; } = "";
    public string dragPic { get; set; } = "";
    public int particleIndex { get; set; } = -1;
    public string words { get; set; } = "";
    public int wordIndex { get; set; }
    public string keyWordIndex { get; set; } = "";
    public string DragDeltaPos { get; set; } = "";
    public float parentMaskWidth { get; set; }
    public string pivot { get; set; } = "";
    public string targetRot { get; set; } = "";
    public bool AnimNeedCompleteEvent { get; set; } = true;
    public int checkType { get; set; }
    public bool isCanHorizontal { get; set; }
    public bool isCanVertical { get; set; }
    public Vector2 leftVec { get; set; }
    public Vector2 rightVec { get; set; }
    public Vector2 topVec { get; set; }
    public Vector2 bottomVec { get; set; }
}
