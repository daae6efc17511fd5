/*
 * Checks what the device helpers hand to the native plugin and to the host device. A
 * RecordingPlugin stands in for the native side and writes each call as a line of text, with the
 * method first and its arguments after it, while a HeadlessDevice collects the addresses that
 * would be opened.
 */
using Vellisco.Engine.Platform;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Services;

public sealed class DeviceBridgeTests
{
    [GameFact]
    public void ToolsArePassedTheHandleThatTheyExpect()
    {
        var plugin = RecordingPlugin.Install();
        // Each pair holds an action and the line it must record. The word after the method name
        // tells which handle was passed: showToast takes the activity, the other tools here the
        // context. MediaType.Video arrives as 1.
        plugin.Expect(PluginClasses.Tools,
            (() => CommonUtils.CopyTextToClipboard("hi"), "copyStringToClipboard context hi"),
            (() => CommonUtils.Vibrator(0), "vibrator context 0"),
            (() => CommonUtils.ShowToast("hi"), "showToast activity hi"),
            (() => CommonUtils.SaveMedia("o", "f", "path", MediaType.Video), "saveToAlbum o f context path 1"),
            (() => CommomUtils.Vibrator(20), "androidVibrator context 20"),
            (() => CommomUtils.SaveVideo("path"), "androidInternalFile2External context path null"));
        plugin.Expect(PluginClasses.Activity,
            (AndroidNativeCode.lauchShop, "startAppShop"),
            (() => AndroidNativeCode.GetVersionCode(), "getVersionCode context"));
        // This one must not reach the plugin at all.
        Assert.Empty(plugin.During(AndroidNativeCode.XiaoMiAgree));
    }

    [GameFact]
    public void QuestionsHaveHarmlessAnswersWithoutAPlugin()
    {
        // No plugin is installed yet, so these are the fallbacks: an empty name, version 0 and
        // permission refused.
        Assert.Equal(("", 0, false), (CommonUtils.GetVerName(), CommonUtils.GetVerCode(), CommonUtils.CheckAndroidPermission("camera")));

        RecordingPlugin.Install().Answers["getVerName"] = "6.0";
        Assert.Equal("6.0", CommomUtils.GetVerName());
    }

    [GameFact]
    public void AMailsSubjectAndBodyCannotAddFieldsOfTheirOwn()
    {
        var device = new HeadlessDevice();
        Device.Host = device;

        CommonUtils.SendEmail("help@example.org", "a&bcc=x", "two\nlines");
        CommonUtils.SendEmail("help@example.org", "", "");
        CommonUtils.SendEmail("", "to nobody", "");

        // Three mails are sent but two addresses open, as an empty recipient opens nothing. Inside
        // a field & becomes %26, = becomes %3D and a line break %0A; empty fields keep their keys.
        Assert.Equal(
            ["mailto:help@example.org?subject=a%26bcc%3Dx&body=two%0Alines", "mailto:help@example.org?subject=&body="], device.OpenedUrls);
    }
}
