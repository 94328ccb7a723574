/*
 * Feeds obtained items through a queue to a pooled toast, and gives plain texts to a toast of
 * their own at once. The item overloads only enqueue; Update starts the next item when none is
 * playing, and the toast's callback clears the flag.
 */
namespace TarnGame;

/// <summary>Announces obtained items one at a time, and texts at once.</summary>
public sealed class ToastManager : SingletonGameObject<ToastManager>
{
    readonly Queue<ItemData> m_QueueOfObtainItem = new();
    bool m_IsPlayingObtainToast;

    /// <summary>Items without a name are dropped.</summary>
    public void ShowObtainToast(IEnumerable<ItemData> items)
    {
        foreach (var item in items.Where(item => item.GetItemName() != ""))
            m_QueueOfObtainItem.Enqueue(item);
    }

    public void ShowObtainToast(int itemCode, int qty) =>
        ShowObtainToast([new ItemData { ITEM_CODE = itemCode, QTY = qty }]);

    public void ShowObtainToast(kITEM item, int qty) => ShowObtainToast((int)item, qty);

    public void ShowTextToast(int textCode, bool isBundle) =>
        PoolManager.Instance.Pop<UIToast>()?.Show(textCode, isBundle);

    public void ShowTextToast(string text) => PoolManager.Instance.Pop<UIToast>()?.Show(text);

    public override void DisposeObject()
    {
        m_QueueOfObtainItem.Clear();
        base.DisposeObject();
    }

    protected override void Update()
    {
        // The pool is asked last, so a toast is taken only when there is an item to show. If it
        // has none to give, the item stays queued and a later Update tries again.
        if (
            m_IsPlayingObtainToast
            || m_QueueOfObtainItem.Count == 0
            || PoolManager.Instance.Pop<UIObtainToast>() is not { } toast
        )
            return;
        // Set before Show, so that it can't overwrite a callback that has already cleared it.
        m_IsPlayingObtainToast = true;
        toast.Show(m_QueueOfObtainItem.Dequeue(), () => m_IsPlayingObtainToast = false);
    }
}
