global using Morrowkettle.Server.Trials;
global using Morrowkettle.Shared.Account;
global using Morrowkettle.Shared.Data;
global using Morrowkettle.Shared.Link;
global using Morrowkettle.Shared.Rules;
