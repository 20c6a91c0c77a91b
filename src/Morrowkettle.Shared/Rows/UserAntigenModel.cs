using Serializable;

namespace Morrowkettle.Shared.Rows;

/// <summary>The antigens of one letter that an account holds, as a row of the account store.</summary>
public sealed class UserAntigenModel
{
    public int Id { get; set; }

    public int UserId { get; set; }

    public AntigenType Type { get; set; }

    public int Amount { get; set; }
}
