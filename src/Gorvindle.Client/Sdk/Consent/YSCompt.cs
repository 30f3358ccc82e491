namespace Gorvindle.Client.Sdk;

/// <summary>Asks a new player for consent. Only agreeing hides it, so its opener takes the hide for a yes.</summary>
public sealed class YSCompt : StillPanel
{
    public void OnYHXY() => Agreements.OpenUserAgreement();

    public void OnYSXY() => Agreements.OpenPrivacyPolicy();

    public void OnConfirm() => hide();

    public void OnReject() => UIMgr.ins.ShowToastTip(
        Locale.Pick("同意隐私协议才能正常游戏喔!", "Please accept the privacy policy to play!"));
}
