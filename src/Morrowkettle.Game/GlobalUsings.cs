global using Morrowkettle.Game.Core;
global using Morrowkettle.Platform;
global using Morrowkettle.Shared.Data;
global using Morrowkettle.Engine.Physics;
global using Morrowkettle.Engine.Navigation;
