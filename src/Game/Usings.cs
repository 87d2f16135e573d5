// The namespaces that nearly every rule, scene, solution and test draws on. The projects above Game link this file.
global using OrmitGames.CurrencySystem;
global using OrmitGames.ExecutorSystem;
global using OrmitGames.Framework;
global using OrmitGames.Framework.Common;
global using OrmitGames.LevelSystem;
global using OrmitGames.MetaSystem;
global using OrmitGames.MoverSystem;
global using OrmitGames.MusicSystem;
global using OrmitGames.ObjectSystem;
global using OrmitGames.RaycastSystem;
global using OrmitGames.SaveSystem;
global using OrmitGames.SceneSystem;
global using OrmitGames.SoundSystem;
global using OrmitGames.UISystem;
global using OrmitGames.UnpackSystem;
