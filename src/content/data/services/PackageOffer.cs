namespace Valkor.Content;

/// <summary>A package of the shop, with how its tile looks.</summary>
public sealed record PackageOffer(ShopPackageData Package, Color Colour, Sprite? Picture, DiscountData? Discount);
