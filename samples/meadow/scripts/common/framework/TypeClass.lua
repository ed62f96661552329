-- Where a game puts the functions behind its script tasks and skill actions. Util.InitGameCallback looks here for them.

TypeClass = {}

return TypeClass
