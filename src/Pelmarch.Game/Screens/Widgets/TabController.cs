namespace Pelmarch.Game.Screens.Widgets;

/// <summary>A strip of tabs with a backdrop that slides under the current one; without a backdrop, a group of toggles.</summary>
public sealed class TabController : Component
{
    public ITabControllerDelegate? controlDelegate;
    public int currentIndex;
    public float tabSlideSpeed = 10;

    private readonly Element? tabBackdrop;
    private Rect? shown;

    /// <summary>Each tab without an <see cref="ElementIndex"/> gets its place in the group as one.</summary>
    public TabController(Element layoutGroup, Element? tabBackdrop = null)
    {
        (this.layoutGroup, this.tabBackdrop) = (layoutGroup, tabBackdrop);
        foreach (var tab in layoutGroup.Children.OfType<Button>())
        {
            Listen(tab, tab.Get<ElementIndex>() ?? tab.Add(new ElementIndex { index = tab.SiblingIndex }));
        }
    }

    public Element layoutGroup { get; }

    public bool useToggle => tabBackdrop is null;

    public void TabTapped(int index)
    {
        currentIndex = index;
        controlDelegate?.TabIndexChanged(this, index);
    }

    /// <summary>Picks a tab by its place among those that show.</summary>
    public void SetCurrentActiveIndex(int index)
    {
        var tab = layoutGroup.Children.Where(child => child.IsActive).ElementAt(index);
        if (useToggle)
        {
            tab.Require<Toggle>().IsOn = true;
        }
        else
        {
            currentIndex = tab.Require<ElementIndex>().index;
        }
    }

    protected override void OnLateUpdate()
    {
        if (tabBackdrop?.ParentElement is not { } strip || layoutGroup.Children.ElementAtOrDefault(currentIndex) is not Element tab)
        {
            return;
        }

        var target = tab.RectIn(strip);
        var rect = Approach(shown ?? target, target, Math.Clamp(Frame.DeltaTime * tabSlideSpeed, 0, 1));
        shown = rect;
        tabBackdrop.AnchorMax = tabBackdrop.Pivot = Vector2.Zero;
        (tabBackdrop.AnchoredPosition, tabBackdrop.SizeDelta) = (rect.Min, rect.Size);
    }

    // It comes to rest, so that a still screen needs no painting.
    private static Rect Approach(Rect from, Rect to, float share) =>
        Vector2.Distance(from.Min, to.Min) + Vector2.Distance(from.Size, to.Size) < 0.2f
            ? from
            : new Rect(Vector2.Lerp(from.Min, to.Min, share), Vector2.Lerp(from.Size, to.Size, share));

    private void Listen(Button tab, ElementIndex section)
    {
        if (tab is not Toggle toggle)
        {
            tab.Clicked += () => TabTapped(section.index);
            return;
        }

        toggle.Changed += isOn =>
        {
            if (isOn)
            {
                TabTapped(section.index);
            }
        };
    }
}
