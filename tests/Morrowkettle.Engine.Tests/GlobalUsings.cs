global using System.Numerics;
global using Morrowkettle.Engine.Animation;
global using Morrowkettle.Engine.Content;
global using Morrowkettle.Engine.Graphics;
global using Morrowkettle.Engine.Input;
global using Morrowkettle.Engine.Scenes;
global using Morrowkettle.Engine.Timing;
