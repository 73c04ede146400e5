namespace Valkor;

/// <summary>Chooses the packages on offer and lays them out as the pages of the carousel.</summary>
public sealed class SliderTabBody : Component
{
    public int m_PackageLimit = 3;

    private List<ShopPackage> _shopPackages = [];
    private List<ShopPackage> _currentPackages = [];

    public void Init()
    {
        _currentPackages = [.. _shopPackages.Where(package => package.IsAvailable()).Take(m_PackageLimit)];

        // A tile that is not a page would lie under the pages, and grant its package on a click.
        _shopPackages.ForEach(package => package.Object.SetActive(_currentPackages.Contains(package)));
        if (_currentPackages.Count == 0)
        {
            Object.SetActive(false);
            return;
        }

        var pager = this.Require<PanelSlider>();
        pager.m_PanelRects = _currentPackages.ConvertAll(package => package.Require<RectTransform>());
        pager.Initialize(_currentPackages.Count);
        this.Require<SlidePanelWithPoints>().InitPoints(_currentPackages.Count);
    }

    public bool CheckIfNeedToInitializeAgain() => _currentPackages.Exists(package => !package.IsAvailable());

    public void InitIfNeeded()
    {
        if (CheckIfNeedToInitializeAgain())
        {
            Init();
        }
    }

    protected override void WhenCreated() => _shopPackages = this.GetAllInChildren<ShopPackage>(includeInactive: true);

    protected override void WhenEnabled() => Init();

    protected override void FirstFrame()
    {
        Init();
        _shopPackages.ForEach(package => package.OnShopPackageBought += InitIfNeeded);
    }
}
