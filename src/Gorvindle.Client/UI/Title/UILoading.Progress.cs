namespace Gorvindle.Client.UI;

public sealed partial class UILoading
{
    private const float loadingSpeed = 1;
    private const float CloseEnough = 0.01f;

    /// <summary>The tables still loading.</summary>
    private int fileCount;

    /// <summary>The tables at the start, or -1 for none; 0 once the game scene has been asked for.</summary>
    private int showFileCount;

    private int file;
    private float targetValue;
    private bool updateOpen;

    protected override void EachFrame()
    {
        if (!updateOpen)
        {
            return;
        }

        if (fileCount != 0)
        {
            targetValue = showFileCount - fileCount;
        }
        else if (showFileCount != 0)
        {
            (file, showFileCount, completeCount) = (showFileCount, 0, 0);
            UIHelper.loadScene(GameScenes.Main);

            // The panels' pictures are read, and the framework code that they use is compiled, while the player looks
            // at the board, before any panel is opened; the pet shop's catalogue, which it took 3 ms of the shop's
            // first frame to put together, is put together now.
            Picture.ReadAssetsAhead();
            CodeAhead.Start(typeof(UILoading).Assembly, typeof(Picture).Assembly);
            _ = CvAppConfig.Ins.DressShopAllItem;
        }
        else if (UIHelper.s_allScene.Count > 0)
        {
            targetValue = 1 + file;
        }

        EaseBar();
    }

    private IEnumerator<Wait> SetUp()
    {
        loadingSlider.FillAmount = 0;
        var game = Game.Instance;
        if (game.ObjectPool is null)
        {
            game.wifiCheck = wifiCheck.Instance;
            game.wifiCheck.joinGame();
            game.CsvDataCached = CsvDataCached.Instance;
            game.ObjectPool = ObjectPool.Instance;
            game.CsvDataCached.init(out fileCount);
            game.TimeThread = TimeThread.Instance;
            showFileCount = fileCount == 0 ? -1 : fileCount;
            game.CsvDataCached.addLoadCsvThread(GameEventEnum.CsvInfo_LoadComplete);
        }

        yield return Wait.EndOfFrame;
        updateOpen = true;
    }

    private void OnLoadCallBack()
    {
        fileCount = 0;
        if (SaveFile.Load("Initialization", 0) == 0)
        {
            SaveFile.Save("Initialization", 1);
        }

        Game.Instance.TimeThread!.starTime();
    }

    private void EaseBar()
    {
        if (loadingSlider.FillAmount is not 1 and var fill && fill != targetValue)
        {
            var eased = float.Lerp(fill, targetValue, Math.Min(1, Time.Delta * loadingSpeed));
            loadingSlider.FillAmount = Math.Abs(eased - targetValue) < CloseEnough ? targetValue : eased;
        }
    }
}
