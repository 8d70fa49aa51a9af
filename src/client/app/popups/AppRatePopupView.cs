namespace Pelko;

/// <summary>The popup of the app rating, which this edition never asks for. The back key does not dismiss it.</summary>
public sealed class AppRatePopupView : BasePopupView
{
    public override void GoBack() { }
}
