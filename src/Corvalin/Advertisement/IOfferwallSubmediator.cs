namespace Corvalin.Advertisement;

/// <summary>An offerwall provider that can be attached to the mediator.</summary>
public interface IOfferwallSubmediator
{
    event Action<string>? OnContentReady;

    event Action<string>? OnContentShow;

    event Action<string>? OnContentDismiss;

    event Action<string, int>? OnEarnedCurrency;

    void Init(Action<OfferwallCurrency> creditHandler);

    bool IsContentReady(string placement);

    void LoadContent(string placement);

    void ShowContent(string placement);

    void HideContent();
}
