namespace Gorvindle.Client.Ads;

/// <summary>A form of ad that pays no reward, and reports its statistics with the price of its last load.</summary>
public abstract class AdForm(AD_TYPE type) : IADListener
{
    private int _ecpm;
    private string? _ecpmLv;

    public virtual void OnAdLoaded(ADBase target)
    {
        (_ecpm, _ecpmLv) = (target.eCPM, target.eCPM_Lv);
        Submit(REPORT_PB_EVENT.RV_LOADED);
    }

    public void OnAdClicked() => Submit(REPORT_PB_EVENT.RV_CLICK);

    protected void Submit(string eventId) => CorvaneSDK.Report.SubmitAD(type, eventId, _ecpm, _ecpmLv);
}
