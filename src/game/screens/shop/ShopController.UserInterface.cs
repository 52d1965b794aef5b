/*
 * Builds the contents of the shop and animates them in and out. Coin cells exist beforehand and
 * are only filled, while bundle cells are instantiated from a template and destroyed once their
 * bundle is bought. Both grids are given their height before their cells are filled. The tabs
 * decide which page the shared scroll view moves.
 */
namespace Follower;

public sealed partial class ShopController
{
    /// <summary>The shop's bar, its tabs, and a grid of cells for each.</summary>
    public sealed class UserInterface : BaseUserInterfacePanel
    {
        const float RoomBelowGrid = 360;

        public required UiRect topBar, title, tabs, buttonFreeCoin, contents;
        public required TabGroup tabLayout;
        public required ScrollView scrollRect;

        /// <summary>Holds the coin cells already, in a grid.</summary>
        public required UiRect coinsContainer;

        public required UiRect bundlesContainer;
        public required Template bundleTemplate;

        /// <summary>Fills the coin cells, and makes a cell for each bundle that is on sale.</summary>
        public void Initialize(string[] coins, string[] bundles)
        {
            MakeRoom(coinsContainer, coins.Length);
            // Zip stops at the shorter side: three ids and five children fill the first three and
            // leave the other two as they are.
            foreach (var (id, child) in coins.Zip(coinsContainer.Children))
            {
                // A child without the component is passed over together with its id, which does
                // not move on to the next child.
                if (child.Get<ShopCoinUI>() is not { } cell)
                    continue;
                cell.Initialize(id);
                child.Active = true;
            }

            // The height allows for every id, including bundles that the filter below leaves out
            // because they are not on sale.
            MakeRoom(bundlesContainer, bundles.Length);
            foreach (var bundle in bundles.Select(Shop.GetBundle).Where(bundle => bundle.IsOnSale))
                bundleTemplate.Instantiate(bundlesContainer).Require<ShopBundleUI>().Initialize(bundle);
        }

        public void RemoveBoughtBundles()
        {
            // Inactive cells are included, so that a bought bundle also goes while its cells are
            // hidden.
            foreach (var cell in bundlesContainer.GetAllInChildren<ShopBundleUI>(includeInactive: true))
            {
                if (cell.shopBundle is { IsBought: true })
                    cell.Node.Destroy();
            }
        }

        protected override void SetUp()
        {
            // Subscribed before OpenTab, so that a change raised by that call already sets the
            // scroll view's content.
            tabLayout.onTabChanged += index => scrollRect.Content = tabLayout.pages[index].page;
            tabLayout.OpenTab(tabLayout.activeTab);
            StartOffScreen(topBar, Anchor.Top);
            StartOffScreen(contents, Anchor.Bottom);
            StartShrunk(title, tabs, buttonFreeCoin);
        }

        protected override float Enter(Timeline timeline)
        {
            var (d, half) = (animationDuration, animationDuration / 2);
            return timeline
                .At(0, Dim())
                .At(d, SlideIn(topBar))
                .At(1.5f * d, Grow(title))
                .At(2 * d, Grow(tabs, half))
                .At(2.5f * d, Grow(buttonFreeCoin, half))
                .At(3 * d, SlideIn(contents, half))
                .Length;
        }

        protected override float Leave(Timeline timeline)
        {
            // Each step takes half the usual duration and starts after the one before, in the
            // reverse order of Enter.
            var half = animationDuration / 2;
            return timeline
                .Then(SlideOut(contents, half, screens: 2))
                .Then(Shrink(buttonFreeCoin, half))
                .Then(Shrink(tabs, half))
                .Then(Shrink(title, half))
                .Then(SlideOut(topBar, half, screens: 2))
                .Then(Undim(half))
                .Length;
        }

        static void MakeRoom(UiRect container, int cells)
        {
            // An empty container keeps its size, and needs no GridLayout.
            if (cells == 0)
                return;
            var grid = container.Require<GridLayout>();
            // Rounds up to whole rows: seven cells in three columns give (7 + 2) / 3 = 3, and six
            // give 8 / 3 = 2.
            var rows = (cells + grid.Columns - 1) / grid.Columns;
            container.Size = container.Size with { Y = 2 * grid.Padding.Top + RoomBelowGrid + rows * (grid.CellSize.Y + grid.Spacing.Y) };
        }
    }
}
