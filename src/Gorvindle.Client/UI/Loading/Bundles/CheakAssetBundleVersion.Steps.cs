/*
 * Runs a chain of callbacks and routines that share the fields of this class. The routine for the
 * server's list calls Complete, which reads the device's list and goes on to CalculateSize; that
 * fills _fetches and starts one routine for each bundle in it. These routines count themselves in
 * AllDownLoadFlag, and one that brings it back to 0 calls DownloadComplete, which writes the
 * device's list. IsFinished is set at the end of that, or earlier when there is no list or nothing
 * to fetch.
 */
namespace Gorvindle.Client.UI;

// The steps of one run: the server's list, the device's list, the comparison, the downloads and the write-back.
public sealed partial class CheakAssetBundleVersion
{
    private const string Rule = "------------------------------------------------";

    private static string UpToDate => Locale.Pick("最新资源    (✪ω✪)Y", "Up to date    (✪ω✪)Y");

    private static string AllFetched => Locale.Pick("资源下载完毕    (✪ω✪)Y__", "All downloaded    (✪ω✪)Y__");

    /// <summary>Reads the server's list; a list that does not come, or has no records, ends the run.</summary>
    public IEnumerator<Wait> RequestAssetBundle(Action fun)
    {
        // ServerURL is empty until LoadVo.ResolveResourcesTxt has applied a header that names it,
        // so that has to come before this run.
        using var call = Web.Get(LoadVo.ServerURL + ServerFile);
        yield return call.Done;
        // A failed request gives no lines, so the check below handles it together with a list that
        // has only its version line.
        var lines = call.Reply.IsSuccess ? call.Reply.Text.Split('\n') : [];
        if (lines.Length < 2)
        {
            Log.Info($"There is no bundle list to compare: {call.Reply.Error ?? "it is empty"}.");
            IsFinished = true;
            yield break;
        }

        // Set before the callback, because Complete does nothing without it.
        isSucceed = true;
        SeverAssetBundleVersion = lines[0].TrimEnd('\r');
        SeverAssetBundleInfo = BundleVersionList.ReadRecords(lines);
        fun();
    }

    public void Complete()
    {
        if (!isSucceed)
        {
            return;
        }

        var lines = CommonFunction.Static_ReadTxtFormEngine(LocalFile);
        // Without a version line and a line after it, the device's list stays as it was, at first
        // empty, so Plan takes the server's bundles as new.
        if (lines.Count >= 2)
        {
            LocalAssetBundleVersion = lines[0];
            LocalAssetBundleInfo = BundleVersionList.ReadRecords(lines);
        }

        CalculateSize();
    }

    public void CalculateSize()
    {
        totalSize = downloadSize = 0;
        _fetches.Clear();
        foreach (var record in BundleVersionList.Plan(SeverAssetBundleInfo.Values, LocalAssetBundleInfo))
        {
            totalSize += record.size;
            _fetches.Add((record, false));
        }

        AllDownLoadFlag = 0;
        CommonFunction.SetLabel(m_label, _fetches.Count == 0 ? UpToDate : CommonFunction.FormatSizeMB(totalSize));
        if (_fetches.Count == 0)
        {
            IsFinished = true;
            return;
        }

        foreach (var (record, _) in _fetches)
        {
            StartRoutine(RequestAssetBundle(record.id, DownloadComplete));
        }
    }

    /// <summary>Fetches one bundle of the comparison; only contents that match the list's checksum count.</summary>
    public IEnumerator<Wait> RequestAssetBundle(string name, Action fun)
    {
        var index = _fetches.FindIndex(fetch => fetch.Record.id == name);
        if (index < 0)
        {
            Log.Warning($"The bundle {name} is not among those that this run fetches.");
            yield break;
        }

        var record = _fetches[index].Record;
        Log.Info($"{Rule}请求开始时间:{Time.UnscaledNow}  名称:{name}");
        AllDownLoadFlag++;
        var bundle = RemoteBundle.Request(LoadVo.ServerURL + name, record.version, record.md5);
        yield return bundle.Done;
        Log.Info($"{Rule}请求完成时间:{Time.UnscaledNow}  名称:{name}");
        if (bundle.Error is { } error)
        {
            Log.Warning($"The bundle {name} was not fetched: {error}");
        }

        // Success is judged by the bytes alone; the error is only logged.
        _fetches[index] = (record, bundle.Bytes is not null);
        AllDownLoadFlag--;
        // Failed bundles count here too, so the bar still fills up. With sizes 300 and 100, the
        // first to end moves it to 300/400 = 0.75.
        downloadSize += record.size;
        CommonFunction.SetLabel(
            m_label, $"{CommonFunction.FormatSizeMB(downloadSize)}/{CommonFunction.FormatSizeMB(totalSize)}");
        CommonFunction.SetSlider(m_slider, totalSize > 0 ? (float)((double)downloadSize / totalSize) : 1);
        if (AllDownLoadFlag == 0)
        {
            fun();
        }
    }

    /// <summary>
    /// Keeps what arrived intact. A bundle that failed keeps its old record, so the next run asks for it again; and
    /// the list's own version is taken only when everything arrived.
    /// </summary>
    public void DownloadComplete()
    {
        Log.Info($"{Rule}所有资源下载完成:{Time.UnscaledNow}");
        var failed = _fetches.Count(fetch => !fetch.IsFetched);
        CommonFunction.SetLabel(
            m_label,
            failed == 0
                ? AllFetched + CommonFunction.FormatSizeMB(totalSize)
                : Locale.Pick($"资源下载失败 {failed}/{_fetches.Count}", $"{failed} of {_fetches.Count} downloads failed"));
        foreach (var (record, _) in _fetches.Where(fetch => fetch.IsFetched))
        {
            LocalAssetBundleInfo[record.id] = record;
        }

        // When every download failed, the file on the device is left untouched.
        if (failed < _fetches.Count)
        {
            var version = failed == 0 ? SeverAssetBundleVersion : LocalAssetBundleVersion;
            LocalAssetBundleVersion = version;
            // The version goes first because ReadRecords skips the first line when the next run
            // reads this file.
            CommonFunction.Static_SaveTxtFormEngine(
                LocalFile, [version, .. LocalAssetBundleInfo.Values.Select(record => record.lineInfo)]);
        }

        IsFinished = true;
    }
}
