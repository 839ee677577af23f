namespace Brookmere.Platform;

/// <summary>The confirm/cancel sheet. Closing it in any other way than <see cref="Confirm"/> cancels.</summary>
public sealed class PurchaseScreen(Product product) : PhoneScreen
{
    public Product Product => product;
    public bool IsConfirmed { get; private set; }

    public void Confirm()
    {
        IsConfirmed |= IsOpen;
        Close();
    }
}
