namespace Vellisco.Game.Services;

/// <summary>The back key. The platform reports it only while a chapter's content list shows, and it leads back out of that list.</summary>
public sealed class AndroidPluginsMrg : RunService<AndroidPluginsMrg>
{
    public static AndroidPluginsMrg? instance { get => field.OrNull(); private set; }

    public void ClickCallBack(string msg)
    {
        Log.Info($"返回按钮点击---->   {msg}");
        ContentListController.Instance?.OnBackClickEvent?.Invoke();
    }

    /// <summary>Tells the platform whether a chapter's content list is showing.</summary>
    public void SetLocatedType(bool chapterListType) => Plugin.Call(PluginClasses.Activity, "SetCurrentType", chapterListType);

    protected override void OnKept()
    {
        instance = this;
        Plugin.Listen(nameof(AndroidPluginsMrg), nameof(ClickCallBack), ClickCallBack);
    }
}
