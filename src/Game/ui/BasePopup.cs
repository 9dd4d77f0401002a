using Ramparts.Engine.Animation;

namespace TolmarPlugins;

/// <summary>
/// Base of every popup's key type. Besides being the key a popup is created by, it carries the stack
/// way of showing popups: every popup shown through <see cref="Show(Action?, bool, Action?)"/> goes on the
/// one stack of <see cref="PopupManager"/>, is drawn one sort order above the top, has the dim backdrop
/// put just below it, and, unless it is an overlay, first hides every popup on the stack.
/// A popup's sort order is its place among the popup parent's children.
/// </summary>
public abstract class BasePopup : Component
{
    protected Animator? animator;
    public AnimationClip? showAnimationClip;
    public AnimationClip? hideAnimationClip;
    bool isShowed;
    int mSortOrder;
    protected Transform? mTransform;
    bool overlay;
    Stack<BasePopup>? refStacks;
    Action? hideCompletedCallback;
    Action? showCompletedCallback;

    public bool IsShowed => isShowed;
    public int SortOrder => mSortOrder;
    public bool Overlay => overlay;

    protected override void Awake() => OnCreated();

    /// <summary>Runs when the popup is created (when its copy first becomes active).</summary>
    public virtual void OnCreated()
    {
        isShowed = false;
        animator = GetComponent<Animator>();
        mTransform = Transform;
        mSortOrder = Transform.GetSiblingIndex();
        refStacks = PopupManager.Instance.popupStacks;
    }

    Stack<BasePopup> Stack => refStacks ??= PopupManager.Instance.popupStacks;

    /// <summary>Shows the popup on the shared stack.</summary>
    public void Show(Action? showCompletedCallback, bool overlay, Action? hideCompletedCallback)
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        var stack = Stack;
        if (isShowed)
        {
            Reshow();
            if (stack.Count >= 2 && stack.Peek().mSortOrder != mSortOrder) MoveElementToTopStack(stack, mSortOrder);
            return;
        }
        this.showCompletedCallback = showCompletedCallback;
        this.hideCompletedCallback = hideCompletedCallback;
        this.overlay = overlay;
        isShowed = true;
        var waitTime = 0f;
        if (!overlay && stack.Count > 0) ForceHideAllCurrent(ref waitTime);
        if (!stack.Contains(this)) stack.Push(this);
        ChangeSortOrder(stack.Peek().mSortOrder + 1);
        if (waitTime == 0f) AnimateShow();
        else PopupTimer.After(this, waitTime, AnimateShow);
    }

    /// <summary>Starts hiding; a popup that is not shown ignores it.</summary>
    public virtual void Hide()
    {
        if (!isShowed) return;
        isShowed = false;
        AnimateHide();
    }

    /// <summary>Stores the callback (even when not shown), then hides.</summary>
    public void Hide(Action? hideCompletedCallback)
    {
        this.hideCompletedCallback = hideCompletedCallback;
        Hide();
    }

    /// <summary>For close buttons.</summary>
    public void OnCloseClick() => Hide();

    public void Reshow()
    {
        if (animator != null && showAnimationClip != null)
        {
            animator.Play(showAnimationClip.Name);
            PopupTimer.After(this, showAnimationClip.Length, OnShowFinish);
        }
        PopupManager.Instance.ChangeTransparentOrder(Transform, true);
    }

    /// <summary>
    /// Moves the popup whose sort order is <paramref name="order"/> to the top of the stack; the others keep
    /// their order and get consecutive sort orders from the deepest one's. Dead entries are dropped.
    /// </summary>
    public static void MoveElementToTopStack(Stack<BasePopup> stack, int order)
    {
        BasePopup? moved = null;
        var others = new Stack<BasePopup>();
        var running = 0;
        while (stack.Count > 0)
        {
            var p = stack.Pop();
            if (!Alive(p)) continue;
            if (p.mSortOrder == order)
            {
                moved = p;
                continue;
            }
            others.Push(p);
            running = p.mSortOrder;
        }
        while (others.Count > 0)
        {
            var p = others.Pop();
            p.ChangeSortOrder(running);
            running++;
            stack.Push(p);
        }
        if (moved == null) return;
        moved.ChangeSortOrder(running);
        stack.Push(moved);
    }

    /// <summary>Hides every popup on the stack, adding each one's hide-clip length to <paramref name="waitTime"/>.</summary>
    public void ForceHideAllCurrent(ref float waitTime)
    {
        var stack = Stack;
        while (stack.Count > 0)
        {
            var p = stack.Pop();
            if (!Alive(p)) continue;
            waitTime += p.GetAnimationClipDuration(p.hideAnimationClip);
            p.Hide();
        }
    }

    /// <summary>Moves the popup to place <paramref name="newSortOrder"/> among its parent's children; -1 is ignored.</summary>
    public void ChangeSortOrder(int newSortOrder)
    {
        if (newSortOrder == -1) return;
        Transform.SetSiblingIndex(newSortOrder);
        mSortOrder = newSortOrder;
    }

    public void AnimateShow()
    {
        if (animator != null && showAnimationClip != null)
        {
            PopupTimer.After(this, showAnimationClip.Length, OnShowFinish);
            animator.Play(showAnimationClip.Name);
        }
        else showCompletedCallback?.Invoke();
        PopupManager.Instance.ChangeTransparentOrder(Transform, true);
    }

    public void AnimateHide()
    {
        PopupManager.Instance.ChangeTransparentOrder(Transform, false);
        if (animator != null && hideAnimationClip != null)
        {
            animator.Play(hideAnimationClip.Name);
            PopupTimer.After(this, hideAnimationClip.Length, Destroy);
        }
        else Destroy();
    }

    public void OnShowFinish() => showCompletedCallback?.Invoke();

    /// <summary>Takes the popup off the stack, destroys it when active, runs the hide callback and resets the canvas order.</summary>
    public void Destroy()
    {
        var stack = Stack;
        if (stack.Contains(this))
        {
            var kept = stack.ToArray();
            stack.Clear();
            for (var i = kept.Length - 1; i >= 0; i--)
                if (kept[i] != this) stack.Push(kept[i]);
        }
        if (GameObject.ActiveInHierarchy) GameObject.DestroyImmediate(GameObject);
        hideCompletedCallback?.Invoke();
        PopupManager.Instance.ResetOrder();
    }

    /// <summary>Length of <paramref name="clip"/> in this popup's animator, or 0 without an animator, clip or matching state.</summary>
    public float GetAnimationClipDuration(AnimationClip? clip)
    {
        if (animator?.Controller == null || clip == null) return 0f;
        foreach (var c in animator.Controller.Clips)
            if (c == clip) return c.Length;
        return 0f;
    }
}
