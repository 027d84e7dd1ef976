namespace Quorvane.Core;

/// <summary>Whether an item is got again and again, or once and for good.</summary>
public enum PurchaseLifeTime
{
    Consumable,
    NonConsumable,
}
