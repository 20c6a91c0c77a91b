global using Morrowkettle.Game.Battle;
