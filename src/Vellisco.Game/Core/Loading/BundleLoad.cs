namespace Vellisco.Game.Core;

/// <summary>Gets one level's bundle behind the loading panel: the packaged copy if there is one, else the server's.</summary>
/// <param name="skipsWaiting">A bundle that is already on this machine opens at once, without a show of progress.</param>
internal sealed class BundleLoad(string name, EnterLoadingPanel panel, bool skipsWaiting)
{
    /// <summary>Raised when the bundles' format changes, so that no older copy is taken from the cache.</summary>
    public const int CacheVersion = 3;

    /// <summary>Long enough to read the tip.</summary>
    private const float ShowSeconds = 1;

    // A download's bar creeps to this mark by itself, and follows the request from there.
    private const float CreepLimit = 0.8f;
    private const float CreepStep = 0.01f;
    private const float CreepStepSeconds = 0.01f;

    /// <summary>Null until the routine has ended, and when it failed.</summary>
    public Bundle? Result { get; private set; }

    public Routine Run()
    {
        yield return Wait.For(LoadLocalABCoroutine());

        // The name may come from a server's level list, so it must not be able to steer the address.
        if (Result is null && FileName.IsValid(name))
            yield return Wait.For(LoadRemoteABCoroutine());

        panel.Node.Active = false;
    }

    /// <summary>Only the packaged copy, and without the panel: for trying out levels.</summary>
    public Routine RunUnseen()
    {
        panel.Node.Active = false;
        using var request = Bundle.LoadPackaged(name);
        yield return request;
        Result = request.Result;
    }

    private Routine LoadLocalABCoroutine()
    {
        Log.Info("开始加载本地AB包：" + Log.Excerpt(name));
        panel.Node.Active = true;
        using var request = Bundle.LoadPackaged(name);
        yield return request;

        Result = request.Result;
        Log.Info((request.Succeeded ? "加载本地AB包成功：" : "加载本地AB包失败：") + name);
        if (request.Succeeded && !skipsWaiting)
            yield return Wait.For(FillForShow());
    }

    private Routine LoadRemoteABCoroutine()
    {
        var address = Servers.Bundle(name);
        Log.Info($"开始加载线上AB包：{Log.Excerpt(name)} , {Log.Excerpt(address)}");
        var isCached = BundleCache.IsCached(address, CacheVersion);
        panel.Node.Active = !(isCached && skipsWaiting);
        using var request = Http.GetBundle(address, CacheVersion);
        if (panel.Node.Active)
            yield return Wait.For(isCached ? FillForShow() : Follow(request));

        if (!request.IsDone)
            yield return request;

        Result = request.Result;
        Log.Info((request.Succeeded ? "加载线上AB包成功：" : "加载线上AB包失败：") + name);
    }

    private Routine FillForShow()
    {
        for (var elapsed = 0f; elapsed < ShowSeconds;)
        {
            elapsed += Time.Delta;
            panel.RefreshProgress(elapsed / ShowSeconds);
            yield return Wait.NextStep;
        }
    }

    private Routine Follow(Request<Bundle> request)
    {
        for (var progress = 0f; progress < CreepLimit;)
        {
            yield return Wait.Seconds(CreepStepSeconds);
            progress += CreepStep;
            panel.RefreshProgress(progress);
        }

        while (!request.IsDone)
        {
            if (request.Progress >= CreepLimit)
                panel.RefreshProgress(request.Progress);
            yield return Wait.NextStep;
        }

        panel.RefreshProgress(1);
        yield return Wait.NextStep;
    }
}
