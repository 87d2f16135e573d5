/*
 * Links two switches, a button and a warning to the two answers that the popup holds. Init copies
 * the starting answers into the switches, and from then on each flip goes through Change, which
 * updates the answers and the look together. OrmitGDPRService reads IsConsentGiven when it hears
 * that the popup has closed, so the answer must be final by then.
 */
using OrmitGames.Framework.Popup;

namespace OrmitGames.Framework.GDPR;

/// <summary>Asks for consent. It closes only once the age is confirmed, and with the consent switch off that is a refusal.</summary>
public sealed class PopupGDPR : OrmitPopup
{
    /// <summary>Authored as a format, with {0} for the product's name.</summary>
    public required Label HeaderText { get; init; }

    /// <inheritdoc cref="HeaderText"/>
    public required Label ContentText { get; init; }
    public required Button OkButton { get; init; }
    public required CustomUIToggle OverFifteenToggle { get; init; }
    public required CustomUIToggle ConsentConfirmToggle { get; init; }
    public required SceneObject WarningText { get; init; }
    public required Sprite ButtonEnabledSprite { get; init; }
    public required Sprite ButtonDisabledSprite { get; init; }
    public bool IsOverFifteen { get; set; }
    public bool IsConsentGiven { get; set; }

    public void OnOkButtonTap()
    {
        // Consent is not checked here, so a player can refuse and still leave.
        if (IsOverFifteen)
            Close();
        else
            WarningText.SetActive(true);
    }

    protected override void Init()
    {
        OverFifteenToggle.Initialize(IsOverFifteen);
        ConsentConfirmToggle.Initialize(IsConsentGiven);
        // Each switch passes its own new value along with the other's current one, so neither flip
        // loses the other answer.
        OverFifteenToggle.OnValueChanged += isOn => Change(isOn, IsConsentGiven);
        ConsentConfirmToggle.OnValueChanged += isOn => Change(IsOverFifteen, isOn);
        OkButton.OnClick.AddListener(OnOkButtonTap);
        WarningText.SetActive(false);
        // Gives the button the sprite that fits the starting age answer, since Initialize raises
        // no event.
        Change(IsOverFifteen, IsConsentGiven);
        HeaderText.Text = HeaderText.Text.Replace("{0}", AppInfo.ProductName);
        ContentText.Text = ContentText.Text.Replace("{0}", AppInfo.ProductName);
    }

    void Change(bool isOverFifteen, bool isConsentGiven)
    {
        (IsOverFifteen, IsConsentGiven) = (isOverFifteen, isConsentGiven);
        // Only the sprite changes. The button still takes taps, which is how an unconfirmed player
        // gets to see the warning.
        OkButton.Image?.Sprite = isOverFifteen ? ButtonEnabledSprite : ButtonDisabledSprite;
        // Switching the age off again does not bring the warning back; only a tap on the button
        // does.
        if (isOverFifteen)
            WarningText.SetActive(false);
    }
}
