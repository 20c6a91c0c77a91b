global using Morrowkettle.Shared.Account;
global using Morrowkettle.Shared.Link;
