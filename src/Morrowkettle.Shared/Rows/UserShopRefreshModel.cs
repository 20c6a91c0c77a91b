using Serializable;

namespace Morrowkettle.Shared.Rows;

/// <summary>One renewal of a shop section, as a row of the account store.</summary>
public sealed class UserShopRefreshModel(
    int userId = 0, DateTime refreshTimestamp = default, ProductType refreshProductType = default)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public DateTime RefreshTimestamp { get; set; } = refreshTimestamp;

    public ProductType RefreshProductType { get; set; } = refreshProductType;
}
