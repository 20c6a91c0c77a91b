namespace Morrowkettle.Engine.Content;

/// <summary>
/// Lets content set this field or property, named with a small first letter; public fields need no mark. A member whose
/// type is a non-nullable reference and which starts out null must be given.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
