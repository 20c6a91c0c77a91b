global using Morrowkettle.Game.Core;
global using Morrowkettle.Platform;
global using Morrowkettle.Shared.Data;
