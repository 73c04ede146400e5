/*
 * Runs a scripted chain: open the armory, select the target weapon, buy or equip it, upgrade it,
 * then go to the mission. WhenEnabled decides whether to start; after that the steps show a hand
 * and wait for a button click or for SelectionChanged. Controls are locked along the way and
 * released in OnUpgraded and OnMissionButtonClicked, so a new way out must release them too.
 * Progress lives in the two private flags, m_HasTutorialStarted and the stored DoneKey.
 */
namespace Valkor;

/// <summary>Walks the player, once, through buying and upgrading one weapon. It pays for both.</summary>
public sealed class ArmoryTutorial : Component
{
    /// <summary>Its presence ends the tutorial for good.</summary>
    public const string DoneKey = "TutorialWeaponPurchased";

    public WeaponData m_TargetWeaponData = null!;
    public Button m_ArmoryButton = null!;
    public SceneObject m_ArmoryButtonTutorialHand = null!;
    public RectTransform m_WeaponSelectorHand = null!;
    public RectTransform m_BuyTutorialHand = null!; // Over Buy or Equip.
    public RectTransform m_UpgradeTutorialHand = null!;
    public Button m_BuyButton = null!;
    public Button m_EquipButton = null!;
    public Button m_UpgradeButton = null!;
    public Button m_MissionButton = null!;
    public SceneObject m_MissionButtonTutorialHand = null!;
    public Button m_MissionStartButton = null!;
    public ScrollView m_ScrollRectToDisable = null!;
    public CanvasGroup m_HeadersToDisable = null!;
    public CanvasGroup m_BottomBar = null!;
    public WeaponPreview m_WeaponPreview = null!;
    public ArmoryUI m_ArmoryUI = null!;

    private bool _tutorialInitalized;
    private bool _isBroughtOrEquipped;

    /// <summary>The level number at which it is due.</summary>
    public int ShowTutorialAt { get; set; }

    public bool m_HasTutorialStarted { get; private set; }

    protected override void WhenEnabled()
    {
        // With ShowTutorialAt at 5, it starts once 4 levels are completed. m_HasTutorialStarted
        // keeps a re-enabled component from restarting a run in progress.
        if (m_HasTutorialStarted || Preferences.HasKey(DoneKey) || LevelManager.Instance.TotalLevelCompleted < ShowTutorialAt - 1)
        {
            return;
        }

        m_MissionStartButton.Interactable = false;
        m_HasTutorialStarted = true;
        m_TargetWeaponData.NewUnlocked = true;
        ShowArmoryButtonTutorial();
    }

    private static void Report(int step) => AnalyticsController.Instance?.TrackWeaponTutorial(step);

    /// <summary>
    /// Steps can be entered more than once, so the handler is removed before it is added; otherwise
    /// one click could run it twice.
    /// </summary>
    private static void BindOnce(Button button, Action handler)
    {
        button.Clicked.RemoveListener(handler);
        button.Clicked.AddListener(handler);
    }

    private static void TopUp(Currency currency, int amount, string place)
    {
        // Adds just the gap: with 320 in the account and 500 needed, 180 is added. An account that
        // holds enough is left alone.
        if (currency.CurrencyInAccount < amount)
        {
            currency.AddToAccount(amount - currency.CurrencyInAccount, Currency.FlowType.Other, place);
        }
    }

    private void TopUpPurchase() => TopUp(CurrencyManager.Instance.StarCurrency, m_TargetWeaponData.Price, "Force_Weapon_Buy");

    private void TopUpTier(UpgradableStats tier) =>
        tier.GetPrice().ForEach(price => TopUp(price.Currency, price.Amount, "Force_Weapon_Upgrade"));

    private void ShowArmoryButtonTutorial()
    {
        if (_tutorialInitalized)
        {
            return;
        }

        _tutorialInitalized = true;
        WeaponLoader.Instance.GetWeaponAsync(m_TargetWeaponData);
        m_EquipButton.Object.SetActive(m_TargetWeaponData.GetBoughtState());
        if (!m_TargetWeaponData.GetBoughtState())
        {
            TopUpPurchase();
        }

        // Index 1 is the second tier, so the weapon needs at least two. This gap is worked out
        // before the purchase is paid, which is why UpgradeTutorial tops up again.
        TopUpTier(m_TargetWeaponData.Stats[1]);
        m_ArmoryButtonTutorialHand.SetActive(true);
        BindOnce(m_ArmoryButton, OnArmoryButtonClicked);
        Report(1);
    }

    private void OnArmoryButtonClicked()
    {
        Report(2);
        m_ArmoryButton.Clicked.RemoveListener(OnArmoryButtonClicked);
        m_ArmoryButtonTutorialHand.SetActive(false);
        m_BottomBar.Interactable = false;
        m_ArmoryUI.OpenTab((int)m_TargetWeaponData.Class);
        SelectionTutorial();
    }

    private void SelectionTutorial()
    {
        StartLastingRoutine(LockList());
        m_HeadersToDisable.Interactable = false;
        PointWith(m_WeaponSelectorHand);
        m_WeaponPreview.SelectionChanged += OnSelectedWeaponChanged;
    }

    private IEnumerator LockList()
    {
        // Scrolling is disabled at once, but the content is put back at its origin one frame
        // later, which overrides a position set while the tab was opening.
        m_ScrollRectToDisable.Enabled = false;
        yield return null;
        m_ScrollRectToDisable.Content.AnchoredPosition = Vector2.Zero;
    }

    private void OnSelectedWeaponChanged(WeaponData weapon)
    {
        if (weapon != m_TargetWeaponData)
        {
            // Buying or equipping this other weapon must not count as the step.
            UnbindPurchase();
            // SelectionTutorial subscribes again, so without this each wrong pick would add
            // another call per change.
            m_WeaponPreview.SelectionChanged -= OnSelectedWeaponChanged;
            SelectionTutorial();
        }
        else if (_isBroughtOrEquipped)
        {
            // The target was picked again after it was bought or equipped, so that step is not
            // repeated.
            UpgradeTutorial();
        }
        else
        {
            Report(3);
            PurchaseTutorial();
        }
    }

    private void PurchaseTutorial()
    {
        // After a restart the weapon may be equipped already, and then the page shows neither Buy nor Equip.
        if (m_TargetWeaponData.IsEquipped)
        {
            m_TargetWeaponData.NewUnlocked = false;
            _isBroughtOrEquipped = true;
            UpgradeTutorial();
            return;
        }

        var isOwned = m_TargetWeaponData.GetBoughtState();
        if (!isOwned)
        {
            TopUpPurchase();
        }

        PointWith(m_BuyTutorialHand);
        // One of the two is bound, by ownership. UnbindPurchase clears both, so it need not know
        // which.
        BindOnce(isOwned ? m_EquipButton : m_BuyButton, OnBoughtOrEquipped);
    }

    private void OnBoughtOrEquipped()
    {
        Report(4);
        _isBroughtOrEquipped = true;
        UnbindPurchase();
        UpgradeTutorial();
    }

    private void UpgradeTutorial()
    {
        // The menu stays locked until this step is done, so it must be payable now, whatever was spent since the start.
        if (m_TargetWeaponData.GetNextLevelUpgrades() is not { } next)
        {
            // No higher tier is left to pay for, so the step counts as done; waiting for an
            // upgrade click would leave the menu locked.
            OnUpgraded();
            return;
        }

        TopUpTier(next);
        PointWith(m_UpgradeTutorialHand);
        BindOnce(m_UpgradeButton, OnUpgraded);
    }

    private void OnUpgraded()
    {
        Report(5);
        // Set before the mission step, so leaving from here on does not bring the tutorial back.
        Preferences.SetInt(DoneKey, 1);
        m_UpgradeButton.Clicked.RemoveListener(OnUpgraded);
        UnbindPurchase();
        m_WeaponPreview.SelectionChanged -= OnSelectedWeaponChanged;
        PointWith(null);
        // The bottom bar opens here, while the list, the headers and the mission start stay locked
        // until the mission button is clicked.
        m_BottomBar.Interactable = true;
        BindOnce(m_MissionButton, OnMissionButtonClicked);
        m_MissionButtonTutorialHand.SetActive(true);
    }

    private void OnMissionButtonClicked()
    {
        m_MissionButton.Clicked.RemoveListener(OnMissionButtonClicked);
        Report(6);
        m_MissionButtonTutorialHand.SetActive(false);
        m_ScrollRectToDisable.Enabled = true;
        m_HeadersToDisable.Interactable = true;
        m_MissionStartButton.Interactable = true;
        // DoneKey is set by now, so clearing this does not let WhenEnabled start again.
        m_HasTutorialStarted = false;
    }

    private void UnbindPurchase()
    {
        m_BuyButton.Clicked.RemoveListener(OnBoughtOrEquipped);
        m_EquipButton.Clicked.RemoveListener(OnBoughtOrEquipped);
    }

    /// <summary>Shows one of the three hands on the armory page, or none.</summary>
    private void PointWith(RectTransform? shown)
    {
        foreach (var hand in (ReadOnlySpan<RectTransform>)[m_WeaponSelectorHand, m_BuyTutorialHand, m_UpgradeTutorialHand])
        {
            hand.Object.SetActive(hand == shown);
        }
    }
}
