namespace Vellisco.Game.House;

// Putting an item on: its sky parts at once, then its pictures and its billboard, loaded one after another.
public sealed partial class AppearanceController
{
    /// <summary>Puts an item on: its sky parts at once, its pictures one after another.</summary>
    public void SetChange(AppearanceInfo? info)
    {
        if (info is null)
            return;

        if (!isCompleted)
        {
            HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("ID_room_frequently"), false, false, false);
            return;
        }

        if (info.type is not (AppearanceInfo.Weather or AppearanceInfo.HouseStyle))
            return;

        TGAEvent.TrackAppearanceChangeEvent("room_changestyle", info.name);
        useDic[info.type] = info.name;
        SaveUses();
        changeImageInfoList.Clear();
        changeAssetInfoList.Clear();
        PutOn(info);
    }

    /// <summary>Queues the item's pictures; a change that is still loading takes them up when its own are done.</summary>
    private void PutOn(AppearanceInfo info)
    {
        SetSkyParts(info);
        Sort(info, changeImageInfoList, changeAssetInfoList);
        if (!isCompleted)
            return;

        isCompleted = false;
        Run(StartChange(changeImageInfoList, changeAssetInfoList));
    }

    /// <summary>Clouds and the far view belong to a weather; a house style leaves them.</summary>
    private void SetSkyParts(AppearanceInfo info)
    {
        if (info.type != AppearanceInfo.Weather)
            return;

        foreach (var cloud in clouds)
            cloud.Node.Active = info.useCloud == 1;
        sceneImg.Node.Active = info.useDistantView == 1;
    }

    /// <summary>Pictures first, billboard animations second; a resource with neither is skipped.</summary>
    private static void Sort(AppearanceInfo info, Queue<AppearanceDataInfo> images, Queue<AppearanceDataInfo> assets)
    {
        foreach (var data in info.useList)
        {
            if (data.imageName.Length > 0)
                images.Enqueue(data);
            else if (data.assetName.Length > 0)
                assets.Enqueue(data);
        }
    }

    /// <summary>
    /// One resource after another; once all are on, the pictures that they replaced are let go at once, unless a lesson shows,
    /// whose pause would be seen.
    /// </summary>
    private Routine StartChange(Queue<AppearanceDataInfo> images, Queue<AppearanceDataInfo> assets)
    {
        while (images.TryDequeue(out var image))
            yield return Wait.For(LoadTexture(image));

        while (assets.TryDequeue(out var asset))
            LoadAsset(asset);

        isCompleted = true;
        if (!TutorMgr.instance.show)
            Resources.ReleaseUnused();
    }

    /// <summary>The player's copy when there is one, else the server's, which is kept for the next time.</summary>
    private Routine LoadTexture(AppearanceDataInfo data)
    {
        if (DecorationPictures.AppearanceUrl(data.imageName) is not { } address)
        {
            Log.Warning($"The exterior picture '{Log.Excerpt(data.imageName)}' is not a plain name and is skipped.");
            yield break;
        }

        var local = PictureCache.FileFor(address, CacheFolder)?.Exists == true;
        yield return Wait.For(SAUtil.RequestPicture(address, CacheFolder, picture =>
        {
            if (picture is null)
                Log.Info("RequestSprite==> RequestTexture Error==>url===>" + address + "||local ===>" + local);
            else
                SetTexture(data.type, picture);
        }));
    }

    private void SetTexture(AppearanceType type, Picture picture)
    {
        Image[] targets = type switch
        {
            AppearanceType.Weather => [Bg],
            AppearanceType.DistantView => [sceneImg],
            AppearanceType.Cloud => clouds,
            AppearanceType.Floor_1 => [floor_1],
            AppearanceType.Floor_2 => [floor_2],
            AppearanceType.Floor_3 => [floor_3],
            AppearanceType.Floor_Roof => [floor_roof],
            _ => [],
        };
        foreach (var target in targets)
        {
            target.Picture = picture;
            if (type is >= AppearanceType.Floor_1 and <= AppearanceType.Floor_Roof)
                target.Node.Active = true;
        }
    }

    /// <summary>The packaged animation, else the downloaded billboards' bundle; one found in neither leaves the billboard.</summary>
    private void LoadAsset(AppearanceDataInfo data)
    {
        var name = data.assetName;
        if (billboardSkeleton.Data?.Name == name + "_SkeletonData")
        {
            billboard.Active = true;
            return;
        }

        if (!DecorationPictures.IsPlain(name))
        {
            Log.Warning($"The billboard '{Log.Excerpt(name)}' is not a plain name and is skipped.");
            return;
        }

        var path = "dengpai/" + name + "/" + name + "_SkeletonData";
        var skeleton = SkeletonData.Load(path);
        if (skeleton is null)
        {
            Log.Info("No packaged billboard at " + path);
            skeleton = WebRequestTool.LoadAssetsContent("Assets/Resources/" + path + ".asset", ImageUpdateMgr.Instance?.billBoardAssetBundle);
        }

        if (skeleton is null)
        {
            Log.Info("local load:  load assets is null! ");
            return;
        }

        Log.Info("Billboard " + name);
        billboardSkeleton.Data = skeleton;
        billboardSkeleton.Play("animation", loop: true);
        billboard.Active = true;
    }
}
