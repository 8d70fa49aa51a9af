using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Utilities;

namespace Pelko;

/// <summary>The first screen: runs the boot queue behind a progress bar and a tip, then shows the home screen.</summary>
public sealed partial class LoadingScreenView : BaseScreenView
{
    const string TipKeyStem = "screen.loading.tip_";
    const int LastTipNumber = 99;

    ScreenData nextScreen = null!;
    Image progressBar = null!;
    LoadingBar sheenBar = null!;
    SceneObject tipsRootObject = null!;
    LocalizeText tipsLocalizeText = null!;
    LoadingQueue loadingQueue = null!;

    /// <summary>The key of one of the tips, each as likely as the others; empty, with the tip area hidden, when there is none.</summary>
    public string GetRandomTip()
    {
        string chosen = "";
        for (int number = 1; number <= LastTipNumber; number++)
        {
            string key = $"{TipKeyStem}{number:00}";
            if (!LocalizationManager.Instance.HasLocalization(key)) break;
            if (Rng.Value <= 1f / number) chosen = key;
        }
        if (chosen == "") tipsRootObject.SetActive(false);
        return chosen;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        loadingQueue = LoadingQueue.Create(SceneObject);
        loadingQueue.OnLoadingProgress += ShowProgress;
        loadingQueue.OnLoadingComplete += OnLoadingComplete;
        BootSequence.AddTo(loadingQueue);
        tipsLocalizeText.SetKey(GetRandomTip());
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        ShowProgress(0);
        loadingQueue.StartLoading();
    }

    protected override void OnSceneLoaded() => HideSceneTransition();

    void ShowProgress(float progress)
    {
        progressBar.FillAmount = progress;
        sheenBar.SetBarFillAmount(progress);
    }

    void OnLoadingComplete()
    {
        Log.Info("LoadingScreenView - OnLoadingComplete()");
        // The home screen's curtain covers it at once while its scene loads, so the loading screen need not fade out first.
        ShowScreen(nextScreen);
    }
}
